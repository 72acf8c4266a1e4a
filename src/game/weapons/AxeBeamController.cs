namespace Driftwake.Game;

/// <summary>The axe: up to four short beams with bladed heads that grow out of the ship and sweep as it turns.</summary>
public sealed class AxeBeamController : PlayerBeam
{
    private const int StartSound = 0, EndSound = 1, LoopSound = 2;
    private const int AllBeams = 4;
    private const int PartsPerBeam = 2;

    public int level;
    public ShipControl shipControl;

    /// <summary>Two for each beam: its shaft and its head.</summary>
    public Collider coll, coll2, coll3, coll4, coll5, coll6, coll7, coll8;

    /// <summary>Two for each beam.</summary>
    public ParticleEmitter[] pt;
    public Entity beamCore1, beamCore2, beamCore3, beamCore4;
    public Entity axeHead1, axeHead2, axeHead3, axeHead4;
    public AudioSource[] sounds;

    /// <summary>The scales of a core and of a head, drawn in and fully out.</summary>
    public Vector3 beamMinSize1, beamMaxSize1, spiralMinSize1, spiralMaxSize1;
    public Vector3 beamMinSize, beamMaxSize, axeMinSize, axeMaxSize;

    /// <summary>How far each core and each head has grown, from 0 to 1.</summary>
    public float beamLerp, beamLerp2, beamLerp3, beamLerp4;
    public float spiralLerp, spiralLerp2, spiralLerp3, spiralLerp4;
    public float adjBeamDist = 1f, adjSpiralDist = 1f;
    public float beamGrowSpeed = 100f, spiralGrowSpeed = 100f;

    public bool runBeam, retract, glow;

    /// <summary>Whether the next press is a fresh start.</summary>
    public bool runOnce = true;

    /// <summary>Whether the beams of level 1, 2 and 3 are still growing.</summary>
    public bool grow = true, grow2 = true, grow3 = true;

    private Collider[]? colliders;

    public delegate void ImpactBeam(Vector3 pos, bool player);
    public delegate void EnemyScoreBeam(int amount);

    public static event ImpactBeam? BeamImpact;
    public static event EnemyScoreBeam? BeamEnemyScore;

    private int BeamsInUse => level switch { <= 1 => 1, 2 => 2, _ => AllBeams };

    private Collider[] AllColliders => colliders ??= [coll, coll2, coll3, coll4, coll5, coll6, coll7, coll8];

    private ReadOnlySpan<Collider> CollidersInUse => AllColliders.AsSpan(0, BeamsInUse * PartsPerBeam);

    public void Level(int amount)
    {
        level = amount;
        (beamMinSize, beamMaxSize, axeMinSize, axeMaxSize) = (beamMinSize1, beamMaxSize1, spiralMinSize1, spiralMaxSize1);

        // A level gained while firing brings beams that must cut as well as show.
        if (runBeam)
            CollidersOn();
    }

    public void BeamButtonDown()
    {
        if (!Entity.IsActive)
            return;
        if (runOnce)
        {
            retract = runOnce = false;
            beamLerp = spiralLerp = 0f;
            CollidersOn();
            sounds[StartSound].Play();
            sounds[LoopSound].Loop = true;
            sounds[LoopSound].Play();
        }
        runBeam = true;
    }

    public void BeamButtonUp()
    {
        grow = grow2 = grow3 = true;
        if (runBeam)
        {
            sounds[EndSound].Play();
            sounds[LoopSound].Stop();
        }
        runBeam = false;
        retract = true;
        GlowOff();
    }

    /// <summary>One step of drawing the beams in.</summary>
    public void BeamOff()
    {
        if (!retract)
            return;
        runOnce = true;
        MoveBeams(AllBeams, 0f, 0f);
        if (beamLerp > 0f || beamLerp2 > 0f || beamLerp3 > 0f || beamLerp4 > 0f)
            return;
        CollidersOff();
        retract = false;
    }

    /// <summary>A step of drawing in, in which all four beams follow the first.</summary>
    public void BeamOutOfAmmo()
    {
        if (!retract)
            return;
        beamLerp2 = beamLerp3 = beamLerp4 = beamLerp;
        spiralLerp2 = spiralLerp3 = spiralLerp4 = spiralLerp;
        BeamOff();
    }

    public void CollidersOn() => BeamRules.Switch(CollidersInUse, on: true);

    /// <summary>All of them, since the level may have dropped while they were on.</summary>
    public void CollidersOff() => BeamRules.Switch(AllColliders, on: false);

    public void GlowOn() => SetGlow(true);

    public void GlowOff() => SetGlow(false);

    protected override void OnStart() => Level(level);

    protected override void OnFrame()
    {
        if (runBeam)
            Grow();
        else
            BeamOff();
    }

    protected override void OnTrigger(Collider other) => BeamRules.Standard.Apply(this, CollidersInUse, other);

    /// <summary>Everything is drawn in at once: the next level may use fewer beams, and may be fired in its very first frame.</summary>
    protected override void OnDisable()
    {
        GlowOff();
        level = 0;
        beamLerp = beamLerp2 = beamLerp3 = beamLerp4 = spiralLerp = spiralLerp2 = spiralLerp3 = spiralLerp4 = 0f;
        MoveBeams(AllBeams, 0f, 0f);
        CollidersOff();
        runOnce = grow = grow2 = grow3 = retract = true;
        runBeam = false;
    }

    protected override void Sparked(Vector3 pos) => BeamImpact?.Invoke(pos, player: true);

    protected override void Paid(int amount) => BeamEnemyScore?.Invoke(amount);

    private void Grow()
    {
        if (level < 0)
            return;
        int beams = BeamsInUse;
        ref bool growing = ref beams == 1 ? ref grow : ref beams == 2 ? ref grow2 : ref grow3;
        if (growing)
            MoveBeams(beams, adjBeamDist, adjSpiralDist);
        bool fullyOut = beamLerp >= 1f && (beams < 2 || beamLerp2 >= 1f) && (beams < AllBeams || beamLerp3 >= 1f);
        growing &= !fullyOut;
        SetGlow(fullyOut && shipControl.rotating);
    }

    private void MoveBeams(int beams, float coreTarget, float headTarget)
    {
        void Move(Entity core, ref float coreLerp, Entity head, ref float headLerp)
        {
            coreLerp = coreLerp.MovedToward(coreTarget, beamGrowSpeed * Time.Delta);
            headLerp = headLerp.MovedToward(headTarget, spiralGrowSpeed * Time.Delta);
            core.LocalScale = Maths.Lerp(beamMinSize, beamMaxSize, coreLerp);
            head.LocalScale = Maths.Lerp(axeMinSize, axeMaxSize, headLerp);
        }

        Move(beamCore1, ref beamLerp, axeHead1, ref spiralLerp);
        if (beams >= 2)
            Move(beamCore2, ref beamLerp2, axeHead2, ref spiralLerp2);
        if (beams == AllBeams)
        {
            Move(beamCore3, ref beamLerp3, axeHead3, ref spiralLerp3);
            Move(beamCore4, ref beamLerp4, axeHead4, ref spiralLerp4);
        }
    }

    private void SetGlow(bool on)
    {
        glow = on;
        for (int i = 0; i < pt.Length; i++)
            pt[i].Emitting = on && i < BeamsInUse * PartsPerBeam;
    }
}
