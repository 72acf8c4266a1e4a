/*
 * Runs the beam set from static state, so callers need no instance. RunBeam, EndBeam and
 * TurnBeamOff are routines stepped once a frame that move the shared animTime, and OnFrame copies
 * it to the animators while keeping the set on its target. The flags runBeam and hasAmmo are how
 * one routine stops another: each loop tests them again at every step. Enabling an instance fills
 * the static arrays and resets animTime.
 */
namespace Driftwake.Game;

/// <summary>A set of up to four animated beams. No pick-up fits it; it puts itself away when it is first enabled.</summary>
public sealed class BeamWeapon : PlayerBeam
{
    /// <summary>The moment of the animation at which the beams are fully out.</summary>
    private const float FullyOut = 0.5f;

    public static Entity? me;
    public static Entity[] beams = [];
    public static Animator[] anims = [];
    public static float animTime;
    public static float sBeamSpeed = 1f;
    public static bool runBeam, hasAmmo;

    public Entity target;
    public Animator[] animsHolder;
    public Entity[] beamHolder;
    public float beamSpeed = 1f;
    public bool setUp;

    public delegate void ImpactBeam(Vector3 pos, bool player);
    public delegate void EnemyImpactBeam(Vector3 pos);
    public delegate void EnemyScoreBeam(int amount);

    public static event ImpactBeam? BeamImpact;
    public static event EnemyImpactBeam? BeamEnemyImpact;
    public static event EnemyScoreBeam? BeamEnemyScore;

    /// <summary>The ship's death does not concern a weapon that it never carries.</summary>
    public static void BeamDead() { }

    public static void HasAmmo() => hasAmmo = true;

    public static void NoAmmo() => hasAmmo = false;

    public static void TurnBeamOn(int beamId)
    {
        // Before any instance has been enabled, me is null and beams is empty, so the call does
        // nothing.
        me?.Activate();
        if (beamId is not (7 or 9 or 10))
            return;
        // Id 7 shows only the first beam, 9 the first and the fourth, and 10 all of them. Other
        // ids have already returned and leave the beams as they were.
        for (int i = 0; i < beams.Length; i++)
            beams[i].SetActive(i == 0 || beamId == 10 || (beamId == 9 && i == 3));
    }

    /// <summary>
    /// HasAmmo must come first, or the loop ends before its first step. At speed 1 the beams need
    /// half a second from 0 to 0.5.
    /// </summary>
    public static IEnumerator<Delay> RunBeam()
    {
        runBeam = true;
        while (animTime < FullyOut && runBeam && hasAmmo)
            yield return Animate(FullyOut);
    }

    public static IEnumerator<Delay> EndBeam()
    {
        // This ends a RunBeam still under way; a later RunBeam sets the flag again and ends this
        // loop in turn.
        runBeam = false;
        while (animTime > 0f && !runBeam)
            yield return Animate(0f);
    }

    public static IEnumerator<Delay> TurnBeamOff()
    {
        hasAmmo = runBeam = false;
        while (animTime > 0f && !hasAmmo)
            yield return Animate(0f);
        // Ammo that arrives midway stops the loop with the beams still partly out, so they must
        // stay active.
        if (animTime > 0f)
            yield break;
        beams.SetActive(false);
        me?.Deactivate();
    }

    protected override void OnEnable()
    {
        (anims, beams, animTime, sBeamSpeed) = (animsHolder, beamHolder, 0f, beamSpeed);
        // The first instance keeps the place until it is gone; a later one takes over only then.
        if (me is null or { IsGone: true })
            me = Entity;
        // The first enabling only registers the set and puts it away. Later ones place it at once,
        // so it does not show at its old position.
        if (setUp)
            Follow();
        else
            Entity.Deactivate();
        setUp = true;
    }

    protected override void OnFrame()
    {
        Follow();
        foreach (Animator animator in anims)
            animator.PlaybackTime = animTime;
    }

    protected override void Sparked(Vector3 pos) => BeamImpact?.Invoke(pos, player: true);

    protected override void Struck(Vector3 pos) => BeamEnemyImpact?.Invoke(pos);

    protected override void Paid(int amount) => BeamEnemyScore?.Invoke(amount);

    private static Delay Animate(float toward)
    {
        animTime = animTime.MovedToward(toward, sBeamSpeed * Time.Delta);
        return Delay.Frame;
    }

    private void Follow() => Entity.Place(target.Position, target.Rotation);
}
