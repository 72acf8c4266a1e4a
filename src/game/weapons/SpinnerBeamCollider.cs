namespace Driftwake.Game;

/// <summary>The hit volume of one beam of the spinner.</summary>
public sealed class SpinnerBeamCollider : Behaviour
{
    public Collider coll;
    public SpinnerBeamWeapon beamWeapon;

    protected override void OnTrigger(Collider other) => BeamRules.Dormant.Apply(beamWeapon, [coll], other);
}
