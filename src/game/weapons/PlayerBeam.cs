namespace Driftwake.Game;

/// <summary>
/// A beam that the ship sweeps through the field. It breaks an asteroid that it touches, chips a huge one at its far end,
/// and pays for a fighter; each kind tells its hits through events of its own.
/// </summary>
public abstract class PlayerBeam : Behaviour, IBeamTouch
{
    /// <summary>The beam's far end, where it chips a huge asteroid.</summary>
    public Entity beamEnd;

    public void AsteroidTouch(Collider asteroid)
    {
        BeamRules.Burn(asteroid, Entity, beamEnd.Position);
        Sparked(asteroid.Entity.Position);
    }

    public void HugeAsteroidTouch(Collider asteroid) => AsteroidTouch(asteroid);

    public void EnemyTouch(Vector3 position)
    {
        Struck(position);
        if (PlayerState.IsAlive)
            Paid(LevelController.EnemyScore);
    }

    protected abstract void Sparked(Vector3 pos);

    /// <summary>Only beams that have a report of their own for it tell where they struck a fighter.</summary>
    protected virtual void Struck(Vector3 pos) { }

    protected abstract void Paid(int amount);
}
