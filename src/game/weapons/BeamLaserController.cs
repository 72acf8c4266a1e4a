namespace Driftwake.Game;

/// <summary>The laser: one long beam that stops at what it burns. On release its visible length flies on as a segment.</summary>
public sealed class BeamLaserController : PlayerBeam
{
    /// <summary>The distance that the core and the spiral cover at their full size.</summary>
    public const float CoreLength = 104f, SpiralLength = 31f;

    private const float CastDistance = 100f;

    public PlayerBulletPool playerBulletPool;
    public BeamSoundController beamSoundController;
    public Entity beamGlow;

    /// <summary>The beam goes along this object's nose.</summary>
    public Entity target;
    public Collider safeCollider;
    public Collider coll;
    public Entity beamCore, beamSpiral;
    public int level;

    /// <summary>The scales of core and spiral at no length and at full length: those in use, then a set for each level.</summary>
    public Vector3 beamMinSize, beamMaxSize, spiralMinSize, spiralMaxSize;
    public Vector3 beamMinSize1, beamMaxSize1, spiralMinSize1, spiralMaxSize1;
    public Vector3 beamMinSize2, beamMaxSize2, spiralMinSize2, spiralMaxSize2;
    public Vector3 beamMinSize3, beamMaxSize3, spiralMinSize3, spiralMaxSize3;

    /// <summary>The lengths, as shares of the full ones: as they are, and as they should be.</summary>
    public float beamLerp, spiralLerp;
    public float adjBeamDist = 1f, adjSpiralDist = 1f;
    public float beamGrowSpeed = 100f, spiralGrowSpeed = 100f;

    /// <summary>The radius of the cast that finds the first obstacle.</summary>
    public float thickness = 5f;
    public LayerMask mask;
    public bool runBeam;
    public bool runOnce = true;

    public delegate void ImpactBeam(Vector3 pos, bool player);
    public delegate void EnemyScoreBeam(int amount);

    public static event ImpactBeam? BeamImpact;
    public static event EnemyScoreBeam? BeamEnemyScore;

    public void Level(int amount)
    {
        level = amount;
        if (amount is < 0 or > 3)
            return;
        thickness = 0.75f;
        (beamMinSize, beamMaxSize, spiralMinSize, spiralMaxSize) = amount switch
        {
            3 => (beamMinSize3, beamMaxSize3, spiralMinSize3, spiralMaxSize3),
            2 => (beamMinSize2, beamMaxSize2, spiralMinSize2, spiralMaxSize2),
            _ => (beamMinSize1, beamMaxSize1, spiralMinSize1, spiralMaxSize1),
        };
    }

    public void BeamButtonDown()
    {
        // The tuning view can select this gun without fitting it, and nothing would end such a beam's sound.
        if (!Entity.IsActive)
            return;
        if (runOnce)
        {
            runOnce = false;
            beamLerp = spiralLerp = 0f;
            beamSoundController.StartSound();
        }
        runBeam = safeCollider.Enabled = true;
    }

    public void BeamOff()
    {
        if (runBeam && Entity.IsActive)
            LetGo();
    }

    protected override void OnFrame()
    {
        if (!runBeam)
            return;
        CastHit? hit = Physics.Cast(Entity.Position, thickness, target.Forward, CastDistance, mask);
        adjBeamDist = hit?.Distance / CoreLength ?? 1f;
        adjSpiralDist = hit?.Distance / SpiralLength ?? 1f;
        beamLerp = Reach(beamLerp, adjBeamDist, beamGrowSpeed);
        spiralLerp = Reach(spiralLerp, adjSpiralDist, spiralGrowSpeed);

        beamCore.LocalScale = Maths.Lerp(beamMinSize, beamMaxSize, beamLerp);
        beamSpiral.LocalScale = Maths.Lerp(spiralMinSize, spiralMaxSize, spiralLerp);
        beamGlow.Position = beamEnd.Position;
        beamGlow.SetActive(beamLerp >= adjBeamDist);
    }

    protected override void OnTrigger(Collider other) => BeamRules.Standard.Apply(this, [coll], other);

    protected override void OnDisable()
    {
        level = 0;

        // The hum is on only while the beam runs, and letting go ends it: a laser that is only carried has no end to sound.
        if (runBeam)
            LetGo();
    }

    protected override void Sparked(Vector3 pos) => BeamImpact?.Invoke(pos, player: true);

    protected override void Paid(int amount) => BeamEnemyScore?.Invoke(amount);

    /// <summary>A beam shortens at once, and lengthens at its growth speed.</summary>
    private static float Reach(float length, float wanted, float speed) => MathF.Min(length + speed * Time.Delta, wanted);

    private void LetGo()
    {
        runOnce = true;
        runBeam = safeCollider.Enabled = false;
        playerBulletPool.ReleaseBeamLaser(beamEnd.Position, beamEnd.Rotation, beamCore.LocalScale);
        beamGlow.Deactivate();
        beamCore.LocalScale = beamSpiral.LocalScale = Vector3.Zero;

        // A death, the store or putting the laser away may have ended the hum just before, and it has only one end.
        beamSoundController.EndIfPlaying();
    }
}
