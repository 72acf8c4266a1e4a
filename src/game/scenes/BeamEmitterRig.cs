/*
 * Builds a beam weapon from sprites, glows, sounds and a trigger, and animates it by the flags of
 * its Animator. AddTo is the way in: it has the constructor hang two hidden parts on the mount,
 * the warning and the beam, and then adds a MotherShipWeapon with its sensor. From then on Advance
 * shows or hides the two parts by the flags and makes the warning grow for as long as it is on.
 */
using Driftwake.Game.Assets;

namespace Driftwake.Game.Scenes;

/// <summary>A boss's beam emitter: a warning line and a swelling glow while it charges, then a beam that hurts where it is drawn.</summary>
public sealed class BeamEmitterRig : IAnimation
{
    private const float Length = 70f, Width = 4f;

    private readonly Entity warning, swell, beam;
    private readonly Sprite line;
    private readonly AudioSource chargeSound, fireSound;
    private float charged;

    private BeamEmitterRig(Entity mount)
    {
        // Half the length, so that a centred sprite starts at the mount and ends 70 units ahead.
        var middle = new Vector3(0f, 0f, Length / 2f);
        warning = mount.AddChild("Warning", on: false);
        line = warning.Add(new Sprite(Textures.Beam, Palette.EnemyFire, new Vector2(Width, Length)) { Offset = middle });
        swell = warning.AddChild("Swell");
        swell.AddGlow(Palette.EnemyFire, 14f);
        swell.Add(new Sprite(Textures.Flare, Palette.ShotGun, 12f));
        chargeSound = warning.AddSound(Sounds.BeamCharge, 0.6f, positional: true);

        beam = mount.AddChild("Beam", middle, tag: Tags.MotherShipBeam, on: false)
            .With(new Sprite(Textures.Beam, Palette.EnemyFire, new Vector2(Width * 2f, Length)))
            .With(new Sprite(Textures.Beam, Colour.White, new Vector2(Width * 0.8f, Length)))
            .With(new MotherShipBeamCollision());
        // The beam's own origin is at the middle, so minus middle is the mount and plus middle the
        // far end.
        beam.AddGlow(Palette.EnemyFire, 14f, -middle);
        beam.AddGlow(Palette.EnemyFire, 12f, middle);
        beam.Add(new Sprite(Textures.Spark, Colour.White, Width * 2f) { Offset = middle });
        beam.AddTrigger(new Vector3(Width, 1f, Length), Layers.BossBeam);
        fireSound = beam.AddSound(Sounds.BeamFire, 0.6f, positional: true);
    }

    public static MotherShipWeapon AddTo(Entity mount)
    {
        string[] flags = [MotherShipWeapon.ResetFlag, MotherShipWeapon.ShootFlag, MotherShipWeapon.ChargeFlag, MotherShipWeapon.ExitFlag];
        Animator animator = mount.Add(
            new Animator(
                new BeamEmitterRig(mount), Array.ConvertAll(flags, flag => new AnimatorParameter(flag, AnimatorParameterType.Bool))));
        Collider sensor = mount.AddChild("Sensor", at: new(0f, 0f, 28f)).AddTrigger(24f, Layers.PlayerSensor);
        var weapon = new MotherShipWeapon { anim = animator, coll = sensor };
        // The sensor sits on a child, so it has to be told that the weapon on the mount receives
        // its contacts.
        sensor.Receiver = weapon;
        return mount.Add(weapon);
    }

    public void Advance(Animator animator, float delta)
    {
        // The reset flag overrides the other two and hides both parts.
        bool working = !animator.GetBool(MotherShipWeapon.ResetFlag);
        Show(beam, fireSound, working && animator.GetBool(MotherShipWeapon.ShootFlag));
        Show(warning, chargeSound, working && animator.GetBool(MotherShipWeapon.ChargeFlag));
        // Read after Show, so the charge starts and drops back to 0 in the same frame as the
        // warning. It grows by 1 every two seconds.
        charged = warning.IsOn ? charged + delta / 2f : 0f;
        swell.Scaled(0.3f + charged);
        // The line brightens and flickers more strongly as it charges: alpha starts at 0.2 and
        // swings between about 0.35 and 0.65 when the charge is near 1.
        line.Colour = Palette.EnemyFire.WithAlpha(0.2f + charged * (0.3f + 0.15f * MathF.Sin(charged * 50f)));
    }

    private static void Show(Entity part, AudioSource sound, bool shown)
    {
        // Advance comes here every frame, and without this return the sound would start over each
        // time.
        if (shown == part.IsOn)
            return;
        part.SetActive(shown);
        sound.Play();
    }
}
