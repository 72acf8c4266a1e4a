/*
 * Arms the player's ship and ties its weapons to the fire controller in level.Fire. Build attaches
 * that controller to the ship, hands it its collaborators and projectile templates, and then calls
 * helpers that add muzzles, sounds, the orbit gun, beams and hit effects. The helpers work mostly
 * through the shared level, writing entities into the controller's fields; the orbit gun alone is
 * returned for Build to store. The code sets things up once and fires nothing itself.
 */
using Driftwake.Game.Assets;

namespace Driftwake.Game.Scenes;

/// <summary>The ship's fire controller with its muzzles, the orbit gun, and the effects that answer their hits.</summary>
public static class WeaponsRegion
{
    public static void Build(Level level)
    {
        ShipFire fire = level.Ship.Add(level.Fire);
        fire.miniGunSoundController = level.MiniGunSounds;
        fire.beamSoundController = level.LaserSounds;
        fire.playerUpgrades = level.Upgrades;
        fire.beamLaserController = level.Laser;
        fire.axeBeamController = level.Axe;
        fire.playerSounds = level.ShipSounds;
        fire.shipControl = level.Control;
        fire.playerShip = level.Ship;
        fire.playerShipRigidbody = level.ShipBody;
        fire.numberOfBombs = ShipFire.MaxBombs;
        fire.bombMask = Layers.Blastable;

        fire.bullet = ProjectileTemplates.StandardBullet;
        fire.bullet1 = ProjectileTemplates.MiniGunBullet;
        fire.bullet1Double = ProjectileTemplates.HeavyMiniGunBullet;
        fire.bullet2 = ProjectileTemplates.Pellet;
        fire.rocket = ProjectileTemplates.GuidedMissile;
        fire.rocket2 = ProjectileTemplates.Rocket;
        fire.proxBomb = ProjectileTemplates.Mine;

        // The three flashes hang from one point 2.3 ahead of the ship's centre, not from the
        // muzzles, while the two wave emitters below sit on the ship itself and so spread from its
        // middle.
        Entity nose = level.Ship.AddChild("Nose", at: new(0f, 0f, 2.3f));
        fire.pt_blue = nose.AddEmitter(Looks.MuzzleFlash(Palette.StandardGun));
        fire.pt_yellow = nose.AddEmitter(Looks.MuzzleFlash(Palette.MiniGun, 0.7f));
        fire.pt_orange = nose.AddEmitter(Looks.MuzzleFlash(Palette.ShotGun, 1.6f));
        fire.tri_pt = level.Ship.AddEmitter(Looks.BombWave);
        fire.tri_pt_spawn = level.Ship.AddEmitter(Looks.SpawnWave);

        AddMuzzles(fire, level.Ship);
        AddSounds(level, level.Ship.AddChild("Weapon sounds"));
        fire.orbit = AddOrbitGun(level);
        BeamsRegion.Build(level);
        AddHitEffects(level.Scene);
    }

    /// <summary>
    /// Places a muzzle in the mount's own space, so it moves and turns with the mount. Positive z
    /// is ahead, and a yaw of 0 points the way the mount faces.
    /// </summary>
    private static Entity Muzzle(this Entity mount, float x, float z, float yaw = 0f) => mount.AddChild("Muzzle", at: new(x, 0f, z), yaw);

    /// <summary>
    /// Each left and right pair mirrors the other: x and yaw change sign and z stays the same, as
    /// with -1.7 and -26 against 1.7 and 26. Change both sides together or the ship shoots
    /// lopsided.
    /// </summary>
    private static void AddMuzzles(ShipFire fire, Entity ship)
    {
        (fire.turretL_S, fire.turretR_S) = (ship.Muzzle(-0.8f, 1f), ship.Muzzle(0.8f, 1f));
        (fire.turretL, fire.turretR) = (ship.Muzzle(-1.4f, -0.4f, -1f), ship.Muzzle(1.4f, -0.4f, 1f));
        (fire.turretL_M1, fire.turretR_M1) = (ship.Muzzle(-1.7f, -0.6f, -26f), ship.Muzzle(1.7f, -0.6f, 26f));
        (fire.turretL_M2, fire.turretR_M2) = (ship.Muzzle(-1.9f, -1f, -42f), ship.Muzzle(1.9f, -1f, 42f));
        (fire.proxTurretL, fire.proxTurretR) = (ship.Muzzle(-2.3f, 0f, -90f), ship.Muzzle(2.3f, 0f, 90f));
        // The yaw of 180 turns this muzzle to face backwards from behind the ship.
        fire.proxTurretBack = ship.Muzzle(0f, -2.5f, 180f);

        // The outermost pair is at 6 and 7, where salvos also leave from; the odd one out fires straight ahead.
        float[] fan = [-3.5f, 3.5f, -7f, 7f, -10.5f, 10.5f, -14f, 14f, 0f];
        // ConvertAll keeps the order of the fan, so an index means the same muzzle in both arrays.
        // Dividing the yaw by 12 spreads the muzzles sideways with their angle: a yaw of -14 sits
        // at x -1.17 and a yaw of 3.5 at x 0.29.
        fire.shotGunTurrets = Array.ConvertAll(fan, yaw => ship.Muzzle(yaw / 12f, 0.4f, yaw));
    }

    private static void AddSounds(Level level, Entity speaker)
    {
        level.Fire.shipFireSounds = speaker.Add(new ShipFireSounds { sounds = speaker.AddVoices(Sounds.Gun, 4) });
        level.Fire.bombSoundController = speaker.Add(new BombSoundController { sounds = speaker.AddVoices(Sounds.Bomb, 2) });
        level.Fire.shotGunSounds = speaker.AddVoices(Sounds.ShotGun, 3);
        level.Fire.rocketSound = speaker.AddSound(Sounds.RocketLaunch);
        level.Fire.missileSound = speaker.AddSound(Sounds.MissileLaunch);

        MiniGunSoundController miniGun = speaker.Add(level.MiniGunSounds);
        miniGun.startSound = speaker.AddVoices(Sounds.MiniGunStart, 2);
        miniGun.loopSound = [speaker.AddSound(Sounds.MiniGunLoop)];
        miniGun.endSound = speaker.AddVoices(Sounds.MiniGunEnd, 2);
        // The length is read from the same clip that the start voices use, so replacing that clip
        // keeps the two in step.
        miniGun.startSoundLength = Sounds.MiniGunStart.Seconds;

        BeamSoundController laser = speaker.Add(level.LaserSounds);
        laser.startSound = speaker.AddVoices(Sounds.LaserStart, 2);
        laser.loopSound = [speaker.AddSound(Sounds.LaserLoop)];
        laser.endSound = speaker.AddVoices(Sounds.LaserEnd, 2);
    }

    /// <summary>
    /// The gun is built switched off, and its drones and muzzles are its children, so they appear
    /// and vanish with it.
    /// </summary>
    private static Orbit AddOrbitGun(Level level)
    {
        const float OrbitRadius = 4f;
        Entity gun = level.Ship.AddChild("Orbit gun", on: false);
        // The spinner and the growing act on this inner wheel alone. The muzzles hang from the gun
        // instead, so the spin does not swing their aim round.
        Entity wheel = gun.AddChild("Drones").With(new Spinner(new(0f, 220f, 0f))).With(new GrowIn());
        // The orbit is 8 across, and dividing by 0.9 makes the sprite about 8.89 wide, which
        // leaves a margin round the drones' path.
        wheel.Add(new Sprite(Textures.Ring, Palette.Orbit.WithAlpha(0.2f), OrbitRadius * 2f / 0.9f));
        // Places three drones, at headings 0, 120 and 240. Adding 90 to the heading turns each a
        // quarter turn from its own spoke.
        for (int heading = 0; heading < 360; heading += 120)
            wheel.AddChild("Drone", Parts.Polar(OrbitRadius, heading), heading + 90f).With(new Model(Meshes.Drone))
                .AddGlow(Palette.Orbit.WithAlpha(0.5f), 3f);

        return gun.Add(new Orbit
        {
            orbitParent = gun,
            playerShip = level.Ship,
            playerShipRigidbody = level.ShipBody,
            turretL_S = gun.Muzzle(-3.2f, 2.4f),
            turretR_S = gun.Muzzle(3.2f, 2.4f),
            turretL = gun.Muzzle(-3.8f, 1.2f, -14f),
            turretR = gun.Muzzle(3.8f, 1.2f, 14f),
            sounds = [gun.AddSound(Sounds.OrbitShot)],
            fireRate = 0.35f,
            bulletSpeed = 2200f,
            bullet = ProjectileTemplates.OrbitBullet,
            numberOfBullets = 40,
        });
    }

    /// <summary>
    /// The effects belong to the scene and not to the ship, so the ship's movement does not drag
    /// them along. Each one's component holds the emitter made on the same entity.
    /// </summary>
    private static void AddHitEffects(Scene scene)
    {
        Entity sparks = scene.Add("Hit sparks");
        sparks.Add(new BulletImpact
        {
            pt = sparks.AddEmitter(Looks.Sparks),
            soundController = scene.AddSoundPool("Impact sounds", Sounds.Impact, 4),
        });

        Entity rocket = scene.Add("Rocket blast");
        rocket.Add(new RocketExplosion
        {
            pt = rocket.AddEmitter(Looks.RocketBlast),
            sounds = rocket.AddVoices(Sounds.RocketBlast, 3, positional: true),
        });

        Entity mine = scene.Add("Mine blast");
        mine.Add(new ProxExplosion
        {
            pt = mine.AddEmitter(Looks.MineBlast),
            sounds = mine.AddVoices(Sounds.MineBlast, 2, positional: true),
        });
    }
}
