/*
 * Assembles the player's ship from the entity and components that the level already holds, and
 * wires them to one another. Build adds the body, triggers and child objects, then fills in the
 * flight and collision scripts. The helpers add the engines, hull, shields, sounds and camera, and
 * write what they make straight into fields of those same scripts. The level's components must
 * therefore exist before Build is called.
 */
using Driftwake.Game.Assets;

namespace Driftwake.Game.Scenes;

/// <summary>The player's ship with its flight, protection and sounds, and the camera that follows it.</summary>
public static class ShipRegion
{
    /// <summary>
    /// Used for both the contact trigger and the spawn collider, so that the space tested at a
    /// spawn is the size of the ship.
    /// </summary>
    private const float Radius = 1.2f;
    /// <summary>
    /// Only a rate: the engine emitters are added without being switched on, and give off nothing
    /// until a script starts them.
    /// </summary>
    private const float FlameRate = 120f;

    public static void Build(Level level)
    {
        Entity ship = level.Ship.With(level.ShipBody);
        Collider contact = ship.AddTrigger(Radius, Layers.Ship);
        // Parent of the hull, halos, engines, shields and aura. It starts off, and both the flight
        // and the collision scripts are given it.
        Entity looks = ship.AddChild("Looks", on: false);

        Entity vacuum = ship.AddChild("Pull zone", tag: Tags.Vacuum);
        vacuum.AddTrigger(12f, Layers.Collector);
        Entity autoBomb = ship.AddChild("Automatic bomb", on: false);
        // The trigger is made inside the initializer, so it is on the object before AutoBomb is
        // added.
        autoBomb.Add(new AutoBomb
        {
            playerShipCollision = level.Collision,
            shipFire = level.Fire,
            coll = autoBomb.AddTrigger(3.5f, Layers.Barrier),
        });
        Entity spawning = ship.AddChild("Spawn collider", tag: Tags.SpawnCollider, on: false).With(new SpawningCollider());
        spawning.AddTrigger(Radius, Layers.Collector);
        // Nearly a point, because the sky's tiles lie edge to edge. A probe as wide as the ship
        // would touch two or more tiles of a grid over a broad strip along each border, where this
        // one does so only at the very edge.
        ship.AddChild("Background trigger", tag: Tags.BackgroundTrigger).AddTrigger(0.01f, Layers.TileProbe);

        // One object in two roles: the collision script holds it as its explosion, and the flight
        // script lists it in respawnOffObj.
        Entity explosion = ship.AddChild("Explosion", on: false)
            .WithBurst(Looks.Fireball(Palette.Player, 1.5f), 30)
            .WithBurst(Looks.Debris(Colour.White, 1.3f), 90)
            .WithBurst(Looks.Shockwave(Palette.Player, 2f), 1);

        ShipControl control = ship.Add(level.Control);
        // Added to the scene and not to the ship, so it does not inherit the ship's position or
        // rotation.
        control.dummyRot = level.Scene.Add("Heading");
        control.playerShip = ship;
        control.playerRb = level.ShipBody;
        control.playerShipMesh = looks;
        control.playerSounds = level.ShipSounds;
        control.horzDamp = 6f;
        control.tiltSpeed = control.untiltSpeed = 3f;
        control.minSpeed = 14f;
        control.smoothOutSpeed = 20f;
        control.waveController = level.Waves;
        control.backgroundTileController = level.Stars;
        control.playerShipCollision = level.Collision;
        control.shipFire = level.Fire;
        control.autoBombObj = autoBomb;
        control.playerShipCollider = contact;
        control.spawningCollider = spawning;
        control.respawnOffObj = [explosion];
        // AddEngines does more than return its three parts: it also sets the thruster and retro
        // emitters on control, so this line cannot be dropped without losing those.
        control.respawnOnObj = [vacuum, .. AddEngines(control, looks)];

        // Wired after the flight script, to which it refers. Both get the same body and contact
        // trigger.
        PlayerShipCollision collision = ship.Add(level.Collision);
        collision.beamsSoundController = level.LaserSounds;
        collision.miniGunSoundController = level.MiniGunSounds;
        collision.levelController = level.Hub;
        collision.beamLaserController = level.Laser;
        collision.axeBeamController = level.Axe;
        collision.playerUpgrades = level.Upgrades;
        collision.rb = level.ShipBody;
        collision.shipControl = control;
        collision.shipFire = level.Fire;
        collision.playerSounds = level.ShipSounds;
        collision.playerShip = [looks, vacuum, autoBomb];
        collision.coll = contact;
        collision.explosion = explosion;

        AddHull(level, looks);
        AddProtection(collision, looks);
        AddSounds(level, ship.AddChild("Sounds"));
        AddCamera(level);
    }

    private static void AddHull(Level level, Entity looks)
    {
        Entity hull = looks.AddChild("Hull").With(new GrowIn());
        // The animator declares the same parameter that Bank reads. Control keeps the animator,
        // through which the tilt can be set.
        level.Control.anim =
            hull.Add(new Animator(new Bank(), new AnimatorParameter(ShipControl.TiltParameter, AnimatorParameterType.Float)));

        Entity plain = hull.AddChild("Plain model"), armed = hull.AddChild("Armed model", on: false);
        // The halos hang from looks and not from the hull, so they stay level while the hull
        // rolls.
        Entity plainHalo = looks.AddChild("Plain halo"), armedHalo = looks.AddChild("Armed halo", on: false);
        (level.Fire.shipMesh, level.Fire.outline1, level.Fire.outline2) = ([plain, armed], plainHalo, armedHalo);
        // Covers both models and both halos, including the pair that is switched off, so the list
        // holds good whichever pair is shown.
        level.Control.rndrs =
        [
            plain.Add(new Model(Meshes.Ship)),
            armed.Add(new Model(Meshes.ArmedShip)),
            plainHalo.AddGlow(Palette.Player.WithAlpha(0.16f), 9f),
            armedHalo.AddGlow(Palette.Player.WithAlpha(0.2f), 10f),
        ];
    }

    /// <summary>Returns the three parts that blink with the ship.</summary>
    private static Entity[] AddEngines(ShipControl control, Entity looks)
    {
        Entity main = looks.AddChild("Main engine", at: new(0f, 0f, -1.6f), yaw: 180f);
        main.AddGlow(Palette.Player.WithAlpha(0.7f), 2.2f);
        control.thruster = main.AddEmitter(Looks.ThrusterFlame, FlameRate);
        control.thruster_trail = main.AddEmitter(Looks.ThrusterTrail, FlameRate);

        // The retros mirror each other: the signs of x and yaw change together, and a change to
        // one side needs the same on the other.
        Entity left = looks.AddChild("Left retro", at: new(-1.1f, 0f, 0.4f), yaw: -12f);
        Entity right = looks.AddChild("Right retro", at: new(1.1f, 0f, 0.4f), yaw: 12f);
        (control.revThrusterL, control.revGlowL) =
            (left.AddEmitter(Looks.ReverseFlame, FlameRate), left.AddEmitter(Looks.ReverseGlow, 30f));
        (control.revThrusterR, control.revGlowR) =
            (right.AddEmitter(Looks.ReverseFlame, FlameRate), right.AddEmitter(Looks.ReverseGlow, 30f));
        return [main, left, right];
    }

    private static void AddProtection(PlayerShipCollision collision, Entity looks)
    {
        // One ring for each level, so that the level can be counted.
        collision.shieldHolder = looks.AddChild("Shields");
        // Slot 0 is the first level, though the objects are named from 1. Each shield starts off
        // and grows in when shown.
        collision.shield = Parts.Many(3, index =>
        {
            Entity shield = collision.shieldHolder.AddChild($"Shield {index + 1}", on: false).With(new GrowIn());
            shield.Add(new Sprite(Textures.Bubble, Palette.Player.WithAlpha(0.55f), 6f));
            // Index 0 has the bubble alone, index 1 adds a ring of size 7.3, and index 2 has rings
            // of 7.3 and 8.6. All lie outside the bubble's 6.
            for (int ring = 1; ring <= index; ring++)
                shield.Add(new Sprite(Textures.Ring, Palette.Ally, 6f + 1.3f * ring));
            return shield;
        });

        Entity aura = collision.invincibleObj = looks.AddChild("Aura", on: false).With(new Spinner(new(0f, 200f, 0f)));
        aura.Add(new Sprite(Textures.Bubble, Palette.Power, 7f));
        aura.Add(new Sprite(Textures.Flare, Palette.Coin.WithAlpha(0.7f), 13f));
        // Sits on looks and not on the aura, so it neither turns with the aura nor depends on the
        // aura being shown.
        collision.invincibleParticle = looks.AddEmitter(Looks.Aura, 50f);
        // The streamers are children of the spinning aura, 3 units either side of its centre, so
        // their sources circle the ship. They emit from the start, since the aura itself begins
        // switched off.
        collision.pt1 = aura.AddChild("Left streamer", at: new(-3f, 0f, 0f)).AddEmitter(Looks.Trail(Palette.Coin), 120f, emitting: true);
        collision.pt2 = aura.AddChild("Right streamer", at: new(3f, 0f, 0f)).AddEmitter(Looks.Trail(Palette.Coin), 120f, emitting: true);

        (collision.invinMaxSpeed, collision.invinMaxThrustSpeed, collision.invinAcceleration) = (31f, 77f, 49f);
        (collision.invinRevMaxSpeed, collision.invinRevAcceleration, collision.invinRot) = (31f, 49f, 380f);
    }

    private static void AddSounds(Level level, Entity speaker)
    {
        // The position in the array is the ShipSound value. A value without a case of its own
        // falls through to the gun sound, so a new sound needs a case here or it will be heard as
        // a shot.
        speaker.Add(level.ShipSounds).sounds = Parts.Many(ShipSound.Count, index => index switch
        {
            ShipSound.Spawn => speaker.AddSound(Sounds.Spawn),
            ShipSound.Explosion => speaker.AddSound(Sounds.ShipExplosion),
            ShipSound.OutOfAmmo => speaker.AddSound(Sounds.OutOfAmmo),
            ShipSound.MineDrop => speaker.AddSound(Sounds.MineDrop),
            ShipSound.WeaponPickUp => speaker.AddSound(Sounds.WeaponPickUp),
            ShipSound.OtherPickUp => speaker.AddSound(Sounds.OtherPickUp),
            ShipSound.Thruster => speaker.AddSound(Sounds.ThrusterLoop, loop: true),
            ShipSound.RevThruster => speaker.AddSound(Sounds.ReverseLoop, loop: true),
            ShipSound.Coin => speaker.AddSound(Sounds.Coin),
            _ => speaker.AddSound(Sounds.Gun),
        });
        level.Control.thrusterSounds = speaker.Add(new ThrusterSounds { sounds = speaker.AddVoices(Sounds.Ignition, 2) });
        // The order inside sounds matters to whoever indexes it: the power loop comes first and
        // its ending second. The arrays of voices hold several sources of one clip, which lets
        // plays overlap.
        level.Collision.invinSounds = speaker.Add(new InvinSounds
        {
            hitSounds = speaker.AddVoices(Sounds.RamHit, 3),
            sounds = [speaker.AddSound(Sounds.PowerLoop), speaker.AddSound(Sounds.PowerEnd)],
            shieldSound = speaker.AddVoices(Sounds.ShieldLoss, 2),
        });
    }

    private static void AddCamera(Level level)
    {
        // The camera is no child of the ship, so the view does not turn when the ship does. It
        // starts 70 units up, and the pitch of 90 degrees makes it look straight down.
        Entity eye = level.Scene.Add("Camera", at: new(0f, 70f, 0f)).With(new CameraFollow { ship = level.ShipBody });
        eye.Rotation = Rotations.Euler(90f, 0f, 0f);
        level.Scene.Camera = eye.Add(new Camera { MaxView = new(124f, 70f), Background = Palette.Space });
        // Sounds are heard from the ship; from the camera, even the nearest positional sound would
        // be 70 units away.
        level.Scene.Listener = level.Ship;
    }

    /// <summary>Rolls the hull into a turn.</summary>
    private sealed class Bank : IAnimation
    {
        private const float FullRoll = 42f;

        /// <summary>
        /// Sets the roll outright from the tilt, so no error builds up and delta is not needed: a
        /// tilt of 1 gives -42 degrees, -0.5 gives 21. Any other rotation put on the hull is
        /// overwritten.
        /// </summary>
        public void Advance(Animator animator, float delta) =>
            animator.Entity.LocalRotation = Rotations.Euler(0f, 0f, -FullRoll * animator.GetFloat(ShipControl.TiltParameter));
    }
}
