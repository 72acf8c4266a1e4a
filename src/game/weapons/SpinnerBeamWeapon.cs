namespace Driftwake.Game;

/// <summary>What the spinner's beams do to the things that they touch.</summary>
public sealed class SpinnerBeamWeapon : Behaviour, IBeamTouch
{
    public Entity beamEnd;

    public delegate void ImpactBeam(Vector3 pos, bool player);
    public delegate void EnemyImpactBeam(Vector3 pos);
    public delegate void EnemyScoreBeam(int amount);

    public static event ImpactBeam? BeamImpact;
    public static event EnemyImpactBeam? BeamEnemyImpact;
    public static event EnemyScoreBeam? BeamEnemyScore;

    public void AsteroidTouch(Collider asteroid)
    {
        BeamRules.Burn(asteroid, Entity, beamEnd.Position);
        BeamImpact?.Invoke(asteroid.Entity.Position, player: true);
    }

    public void HugeAsteroidTouch(Collider asteroid) => AsteroidTouch(asteroid);

    public void EnemyTouch(Vector3 position)
    {
        BeamEnemyImpact?.Invoke(position);
        if (PlayerState.IsAlive)
            BeamEnemyScore?.Invoke(LevelController.EnemyScore);
    }
}
