/*
 * Builds the shots as templates that start switched off. Projectile makes the common base of tag,
 * body and sphere collider, and PlayerShot or AllyShot adds the script that drives it. WithBolt or
 * WithMotor then adds the looks. Mines and their fragments start from the same base but get
 * scripts of their own. The base has to come first, because the scripts are given its body and
 * collider.
 */
using Driftwake.Game.Assets;

namespace Driftwake.Game.Scenes;

/// <summary>Everything that the player and the allies fire.</summary>
public static class ProjectileTemplates
{
    /// <summary>
    /// Shared by player shots, allied shots and mines, so a change here alters how all three answer
    /// to forces.
    /// </summary>
    private const float ShotMass = 0.65f;
    private const float ShotRadius = 0.4f;
    /// <summary>
    /// Sets the length of the mine's three arrays as well as the angle between fragments, which
    /// keeps entry i of each array about the same fragment.
    /// </summary>
    private const int Fragments = 12;

    /// <summary>With a longer reach the minigun would win a wave on rocks that the player never saw.</summary>
    private const float MiniGunSeconds = 0.8f;

    /// <summary>
    /// Takes the defaults of PlayerShot: radius 0.4, mass 0.65, damage 1 and two seconds.
    /// </summary>
    public static Entity StandardBullet() => PlayerShot("Bullet").WithBolt(Palette.StandardGun, 1.3f, 3.6f);

    public static Entity MiniGunBullet() => PlayerShot("Minigun bullet", seconds: MiniGunSeconds).WithBolt(Palette.MiniGun, 0.8f, 2f);

    /// <summary>A twin round, heavy enough to split a huge asteroid at once.</summary>
    public static Entity HeavyMiniGunBullet() =>
        PlayerShot("Twin minigun bullet", radius: 0.7f, seconds: MiniGunSeconds, damage: 2)
            .WithBolt(Palette.MiniGun, 0.8f, 2f, -0.42f).WithBolt(Palette.MiniGun, 0.8f, 2f, 0.42f);

    /// <summary>
    /// The 0.8 seconds are the pellet's own, so a change to MiniGunSeconds leaves its reach alone.
    /// </summary>
    public static Entity Pellet() => PlayerShot("Pellet", seconds: 0.8f).WithBolt(Palette.ShotGun, 1f, 1.7f);

    public static Entity OrbitBullet() => PlayerShot("Orbit bullet").WithBolt(Palette.Orbit, 1f, 2.4f);

    public static Entity Rocket() => PlayerShot("Rocket", seconds: 1.3f, rocket: true).WithMotor(Meshes.Rocket, Palette.Rocket);

    /// <summary>
    /// The missile carries two scripts, PlayerBullet from PlayerShot and MissleWeapon from here,
    /// and both hold the same body.
    /// </summary>
    public static Entity GuidedMissile()
    {
        Entity missile = PlayerShot("Guided missile", mass: 0.5f, seconds: 4f, rocket: true).WithMotor(Meshes.Missile, Palette.Missile);
        return missile.With(new MissleWeapon
        {
            rb = missile.Get<Body>(),
            nose = missile.AddChild("Nose", at: new(0f, 0f, 5f)),

            // Enough to cancel the sideways drift of a turn. With less, a missile circles its target.
            thrust = 260f,
            rotSpeed = 360f,
            maxMomentum = 45f,
            radius = 18f,
        });
    }

    public static Entity AllyBullet() => AllyShot("Allied bullet", rocket: false).WithBolt(Palette.Ally, 1.1f, 2.8f);

    public static Entity AllyRocket() => AllyShot("Allied rocket", rocket: true).WithMotor(Meshes.Rocket, Palette.Ally);

    public static Entity Mine()
    {
        Entity mine = Projectile("Mine", 0.8f, ShotMass, drag: 1.5f);
        Entity casing = mine.AddChild("Casing").With(new Model(Meshes.Mine)).With(new Spinner(new(0f, 240f, 0f)));
        casing.AddGlow(Palette.Mine.WithAlpha(0.55f), 5f);
        // Twelve fragments stand 30 degrees apart on a circle of radius 0.6: i = 3 gives 3 * 360 /
        // 12 = 90 degrees. The starting rotations below are made from these same points.
        Vector3[] places = Parts.Many(Fragments, i => Parts.Polar(0.6f, i * 360f / Fragments));
        return mine.With(new ProximityMine
        {
            parentObj = mine,
            bombMesh = casing,
            coll = mine.Get<Collider>(),
            shrapnel = Parts.Many(Fragments, _ => mine.AddChild(Fragment())),
            startPos = places,
            startRot = Array.ConvertAll(places, place => Rotations.Looking(place, Quaternion.Identity)),
            myLayers = Layers.Blastable,
            sounds = [mine.AddSound(Sounds.MineBurst, positional: true)],
        });
    }

    /// <summary>A glowing shot whose head lies on its collider.</summary>
    public static Entity WithBolt(this Entity shot, Colour colour, float width, float length, float x = 0f)
    {
        // Puts the front of the nominal length 0.6 ahead of the shot's origin, whatever that
        // length is. For 3.6 the centre lies at -1.2, for 2 at -0.4. The coloured sprite is drawn
        // 1.2 times as long and the white core 0.8 times, so they end a little before and behind
        // that point.
        var offset = new Vector3(x, 0f, 0.6f - length / 2f);
        return shot
            .With(new Sprite(Textures.Bolt, colour, new Vector2(width * 1.5f, length * 1.2f)) { Offset = offset })
            .With(new Sprite(Textures.Bolt, Colour.White.WithAlpha(0.7f), new Vector2(width * 0.6f, length * 0.8f)) { Offset = offset });
    }

    private static Entity Fragment()
    {
        // The base gives a fragment the same tag and layer as a full shot, with a smaller collider
        // and far less mass.
        Entity fragment = Projectile("Fragment", 0.3f, mass: 0.08f).With(new Model(Meshes.Fragment)).WithBolt(Palette.Mine, 0.8f, 2.2f);
        return fragment.With(new Shrapnel
        {
            shrapnel = fragment,
            coll = fragment.Get<Collider>(),
            rb = fragment.Get<Body>(),
            timeToWait = 1.1f,
        });
    }

    private static Entity Projectile(string name, float radius, float mass, float drag = 0f) =>
        new Entity(name, Tags.PlayerBullet, on: false)
            .With(new Body { Mass = mass, Drag = drag, CanSpin = false })
            .With(Collider.Sphere(radius, Layers.Shot, ColliderKind.Projectile));

    /// <summary>
    /// The damage is stored in bulletId. The blast radius and power are filled in for plain shots
    /// too, so the rocket flag is what sets a rocket's script apart.
    /// </summary>
    private static Entity PlayerShot(
        string name, float radius = ShotRadius, float mass = ShotMass, int damage = 1, float seconds = 2f, bool rocket = false)
    {
        Entity shot = Projectile(name, radius, mass);
        return shot.With(new PlayerBullet
        {
            coll = shot.Get<Collider>(),
            rb = shot.Get<Body>(),
            bulletId = damage,
            timeToWait = seconds,
            rocket = rocket,
            radius = 12f,
            power = 900f,
            myMask = Layers.Blastable,
        });
    }

    /// <summary>
    /// Allied shots share the tag, layer and mask of the player's, but run on Bullet, which is
    /// given no damage value here.
    /// </summary>
    private static Entity AllyShot(string name, bool rocket)
    {
        Entity shot = Projectile(name, ShotRadius, ShotMass);
        return shot.With(new Bullet
        {
            coll = shot.Get<Collider>(),
            rb = shot.Get<Body>(),
            timeToWait = 2f,
            rocket = rocket,
            radius = 12f,
            power = 900f,
            myMask = Layers.Blastable,
        });
    }

    private static Entity WithMotor(this Entity rocket, Mesh mesh, Colour colour)
    {
        rocket.Add(new Model(mesh));
        // Turned by 180 degrees, so the motor's forward axis points back along the rocket. Its
        // trail is already emitting and needs no script to start it.
        Entity motor = rocket.AddChild("Motor", at: new(0f, 0f, -0.9f), yaw: 180f);
        motor.AddGlow(colour, 2.6f);
        motor.AddEmitter(Looks.Trail(colour), 120f, emitting: true);
        return rocket;
    }
}
