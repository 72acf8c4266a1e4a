namespace Driftwake.Game;

/// <summary>The hit volume of one beam of a <see cref="BeamWeapon"/>.</summary>
public sealed class BeamCollider : Behaviour
{
    public Collider coll;
    public BeamWeapon beamWeapon;

    protected override void OnTrigger(Collider other) => BeamRules.Dormant.Apply(beamWeapon, [coll], other);
}
