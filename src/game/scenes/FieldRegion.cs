/*
 * Sets up the level's asteroid field: its controller gets references to the ship and wave scripts,
 * a template for each rock size, spawn zones, sounds and effects, and the title screen gets rocks
 * of its own. Both kinds of rock start in Rock, which makes the body, collider and model; Asteroid
 * and Decorate then add what play or the title screen needs. The Sizes table is shared by rocks
 * and death puffs, so a changed radius carries through to both. Field rocks and puffs are passed
 * as functions, so none of them exists until a template is called.
 */
using Driftwake.Game.Assets;

namespace Driftwake.Game.Scenes;

/// <summary>The asteroid field with its spawn zones, drops and death effects, and the title screen's decorative rocks.</summary>
public static class FieldRegion
{
    /// <summary>Half the way that the ship flies between two spawn passes, so that the rocks do not come in bands.</summary>
    private const float SecondRowDepth = 42f;

    /// <summary>Far enough out that the largest rock, at the inner edge of its zone, is still beyond the view.</summary>
    private static readonly Vector2 ZoneReach = new(82f, 55f);

    /// <summary>By <see cref="AsteroidSize"/>.</summary>
    private static readonly (string Tag, float Radius, float Mass)[] Sizes =
    [
        (Tags.Asteroid, 1.1f, 0.9f),
        (Tags.MedAsteroid, 2f, 1.2f),
        (Tags.LargeAsteroid, 3.4f, 1.6f),
        (Tags.HugeAsteroid, 6.5f, 20f),
    ];

    /// <summary>
    /// Mostly passes references, so the scripts held by the level may still be unfilled when this
    /// runs. The scene needs only one call, since the level's own AsteroidController is attached
    /// here.
    /// </summary>
    public static void Build(Level level)
    {
        Scene scene = level.Scene;
        // Made first because the emitters and the controller that fires them all go on this one
        // entity.
        Entity burst = scene.Add("Break burst");

        AsteroidController field = scene.Add("Asteroid field").Add(level.Asteroids);
        field.shipControl = level.Control;
        field.playerShip = level.Ship;
        field.playerShipRb = level.ShipBody;
        field.waveController = level.Waves;
        // Each call builds a new rock with its own random tint and tumble, so two rocks from the
        // same template differ.
        field.smallAsteroid = () => Asteroid(AsteroidSize.Small);
        field.medAsteroid = () => Asteroid(AsteroidSize.Medium);
        field.largeAsteroid = () => Asteroid(AsteroidSize.Large);
        field.hugeAsteroid = () => Asteroid(AsteroidSize.Huge);
        (field.hugeAsteroidSpawnAmount, field.largeAsteroidSpawnAmount, field.medAsteroidSpawnAmount) = (14, 50, 110);
        field.totalAsteroidsAllowed = 120;

        // Enough for the pieces to clear the path of the ship that broke them.
        (field.smallForce, field.medForce, field.largeForce) = (500f, 1000f, 1300f);
        field.waitTime = 0.4f;
        field.asteroidSpawnZones = AddZones(level);
        // An empty entity at the pool's parking place, so that the reference is filled before any
        // mission has begun.
        field.currentMission = scene.Add("No mission", at: Pool.Parking);
        field.soundController = scene.AddSoundPool("Huge break sounds", Sounds.HugeRockBreak, 2);
        field.soundController_large = scene.AddSoundPool("Large break sounds", Sounds.RockBreak, 4);
        field.pickUpController = scene.Add("Pick-ups")
            .Add(new PickUpController { waveController = level.Waves, pickUp = PickUpTemplates.Item });
        field.asteroidParticleController = burst.Add(new AsteroidParticleController
        {
            pt_Huge = burst.AddEmitter(Looks.RockDust),
            pt_Huge_a = burst.AddEmitter(Looks.RockSplinters),
        });

        // Each rock's puff takes its radius from the same table as its collider, so the effect
        // matches the rock that it replaces.
        scene.Add("Death effects").Add(new DeathParticleController
        {
            enemyBullet = Puff(Palette.EnemyFire, 0.8f),
            smallAsteroid = Puff(Palette.Rock, Sizes[AsteroidSize.Small].Radius),
            medAsteroid = Puff(Palette.Rock, Sizes[AsteroidSize.Medium].Radius),
            largeAsteroid = Puff(Palette.Rock, Sizes[AsteroidSize.Large].Radius),
            hugeAsteroid = Puff(Palette.Rock, Sizes[AsteroidSize.Huge].Radius),
        });

        scene.Add("Title asteroids").Add(new HomeScreenAsteroids
        {
            hugeAsteroidPool = Decorate(scene, AsteroidSize.Huge, (-44f, -17f), (46f, 19f)),
            largeAsteroidPool = Decorate(scene, AsteroidSize.Large, (-50f, 22f), (36f, -22f), (-24f, -28f), (14f, 29f)),
            medAsteroidPool = Decorate(scene, AsteroidSize.Medium, (-42f, 2f), (54f, -8f), (27f, -7f), (-14f, 28f), (-57f, 2f)),
            smallAsteroidPool = Decorate(scene, AsteroidSize.Small,
                (-27f, -10f), (40f, 0f), (49f, -27f), (-37f, 27f), (18f, -29f), (56f, 4f)),
        });
    }

    /// <summary>Zones along a rectangle that follows the ship's position but not its heading, with a second row beyond each side.</summary>
    private static Entity[] AddZones(Level level)
    {
        Entity ring = level.Scene.Add("Spawn zones").With(new FixedUpdateFollow { target = level.Ship, offset = Vector3.Zero });
        (float x, float z) = (ZoneReach.X, ZoneReach.Y);
        // Only the far and right sides are written out, 10 + 6 zones in the first row and 9 + 5 in
        // the second. Negating each place gives the near and left sides, so these 30 become 60
        // zones, symmetrical about the ship.
        Vector3[] half =
        [
            .. Row(10, from: new(-x, 0f, z), to: new(x, 0f, z)),
            .. Row(6, from: new(x, 0f, z), to: new(x, 0f, -z)),
            .. Row(9, from: new(-x, 0f, z + SecondRowDepth), to: new(x, 0f, z + SecondRowDepth)),
            .. Row(5, from: new(x + SecondRowDepth, 0f, z), to: new(x + SecondRowDepth, 0f, -z)),
        ];
        return [.. half.Concat(half.Select(place => -place)).Select(place => ring.AddChild("Zone", place))];
    }

    /// <summary>
    /// Places zones at the middle of equal parts, never at the ends, so that two sides do not both
    /// put one on their shared corner. Ten zones from -82 to 82 are 16.4 apart and start at -73.8.
    /// </summary>
    private static Vector3[] Row(int zones, Vector3 from, Vector3 to) => Parts.Many(zones, i => Vector3.Lerp(from, to, (i + 0.5f) / zones));

    /// <summary>
    /// The size is both the index into Sizes and the source of the four flags, of which exactly one
    /// is true. Both scripts receive the same body that Rock attached.
    /// </summary>
    private static Entity Asteroid(int size)
    {
        Entity asteroid = Rock(size, Sizes[size].Tag);
        Body body = asteroid.Get<Body>();
        return asteroid
            .With(new AsteroidId { id = size, rb = body, distCheck = 145f })
            .With(new AsteroidCollider
            {
                rb = body,
                huge = size == AsteroidSize.Huge,
                large = size == AsteroidSize.Large,
                med = size == AsteroidSize.Medium,
                small = size == AsteroidSize.Small,
            });
    }

    /// <summary>
    /// These rocks take only radius and mass from the table, not its tag, and carry other scripts
    /// than those of the field. The position is set before the rock joins the scene.
    /// </summary>
    private static Entity[] Decorate(Scene scene, int size, params (float X, float Z)[] places) => Array.ConvertAll(places, place =>
    {
        Entity rock = Rock(size, tag: "").With(new SmallAsteroidCollider());
        rock.LocalPosition = new(place.X, 0f, place.Z);

        // Only the gentlest push, so that they stay in the picture.
        return scene.Add(rock.With(new MenuAsteroidExplosion { rb = rock.Get<Body>(), small = true }));
    });

    /// <summary>
    /// Expects a size that indexes Sizes. The returned rock belongs to no scene yet; the caller or
    /// the template's user adds it.
    /// </summary>
    private static Entity Rock(int size, string tag)
    {
        (_, float radius, float mass) = Sizes[size];
        Entity rock = new Entity("Asteroid", tag)
            .With(new Body { Mass = mass, Bounce = 0.8f, CanSpin = false })
            .With(Collider.Sphere(radius, Layers.Asteroid));

        // Small rocks tumble faster than big ones.
        float tumble = 70f / MathF.Sqrt(radius);
        // The body itself cannot spin, so only the model child turns. Scaling is also kept to the
        // child, which leaves the collider's radius as given. With 70 / sqrt(radius), a small rock
        // gets about 67 and a huge one about 27.
        Entity model = rock.AddChild("Model").Scaled(radius)
            .With(new Spinner(LooksRng.Jitter(tumble) with { Y = LooksRng.Float(-tumble, tumble) }));
        Mesh[] shapes = size >= AsteroidSize.Large ? Meshes.BigRocks : Meshes.Rocks;
        Colour tint = Colour.White.Shaded(LooksRng.Float(0.85f, 1.05f));
        // All shapes hang under the model switched off, and ModelSelect receives the whole set.
        Entity[] choices = Array.ConvertAll(shapes, shape => model.AddChild("Shape", on: false).With(new Model(shape, tint)));
        return rock.With(new ModelSelect { objs = choices });
    }

    private static Template Puff(Colour colour, float radius)
    {
        // Made once, outside the function, so that all puffs of one template share the look and
        // only the entity is new on each call.
        ParticleLook look = Looks.Puff(colour, radius);
        return () => new Entity("Puff", on: false).WithBurst(look, 8).With(new ObjOff { timeToWait = 0.3f });
    }
}
