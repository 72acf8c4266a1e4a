/*
 * Turns the three hooks that it overrides from PlayerBeam into static events, so that a listener
 * needs no reference to any one beam; while an event has no listener, its hook does nothing.
 */
namespace Driftwake.Game;

/// <summary>What the spinner's beams do to the things that they touch.</summary>
public sealed class SpinnerBeamWeapon : PlayerBeam
{
    public delegate void ImpactBeam(Vector3 pos, bool player);
    public delegate void EnemyImpactBeam(Vector3 pos);
    public delegate void EnemyScoreBeam(int amount);

    public static event ImpactBeam? BeamImpact;
    public static event EnemyImpactBeam? BeamEnemyImpact;
    public static event EnemyScoreBeam? BeamEnemyScore;

    protected override void Sparked(Vector3 pos) => BeamImpact?.Invoke(pos, player: true);

    protected override void Struck(Vector3 pos) => BeamEnemyImpact?.Invoke(pos);

    protected override void Paid(int amount) => BeamEnemyScore?.Invoke(amount);
}
