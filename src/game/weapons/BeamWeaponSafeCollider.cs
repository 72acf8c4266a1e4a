namespace Driftwake.Game;

/// <summary>
/// A box just ahead of the ship that breaks asteroids while the laser fires, so that no piece comes down the beam's side.
/// </summary>
public sealed class BeamWeaponSafeCollider : Behaviour, IBeamTouch
{
    public Collider coll;

    public void AsteroidTouch(Collider asteroid) => BeamRules.Burn(asteroid, Entity, asteroid.Entity.Position);

    public void HugeAsteroidTouch(Collider asteroid) => AsteroidTouch(asteroid);

    /// <summary>Fighters only re-arm the box.</summary>
    void IBeamTouch.EnemyTouch(Vector3 position) { }

    protected override void OnTrigger(Collider other) => BeamRules.Standard.Apply(this, [coll], other);
}
