/*
 * Makes enemy craft and their shots as new, switched-off entities, ready to be pooled. A Craft
 * record describes each kind; Airframe turns it into a body, collider, model and exhaust, and
 * Fighter or Ziggy then adds the guns, steering and collision components. The gun and the steering
 * component refer to each other, so one is made first and linked once the other exists. Shot
 * builds the bullet and the larger shell from the same parts.
 */
using Driftwake.Game.Assets;

namespace Driftwake.Game.Scenes;

/// <summary>The enemy craft and what they fire.</summary>
public static class EnemyTemplates
{
    /// <summary>Outside the spawner's ids, so that a boss's losses give no quota back.</summary>
    private const int BayShipId = 9;
    /// <summary>
    /// Added to the craft's radius, so a shot starts ahead of the craft's own collider: 2.7 units
    /// from the centre of a basic fighter.
    /// </summary>
    private const float MuzzleClearance = 1.2f;

    /// <summary>
    /// Also the yardstick for exhaust size, as Fighter divides each craft's radius by this one's.
    /// </summary>
    private static readonly Craft Basic =
        new(Tags.EnemyShip, Meshes.BasicFighter, Palette.BasicFighter, Radius: 1.5f, Mass: 1f, TurnRate: 140f, Speed: (15f, 21f));
    private static readonly Craft Green = new(Tags.GreenEnemyShip, Meshes.GreenFighter, Palette.GreenFighter, 1.5f, 1f, 160f, (19f, 25f));
    private static readonly Craft Aqua = new(Tags.AquaEnemyShip, Meshes.AquaFighter, Palette.AquaFighter, 2f, 1.4f, 125f, (15f, 21f));
    private static readonly Craft Huge = new(Tags.HugeEnemyShip, Meshes.HugeFighter, Palette.HugeFighter, 3f, 2f, 100f, (12f, 17f));
    /// <summary>
    /// Shares its tag with Huge, so the tag alone cannot tell the two apart; the collision
    /// component's ziggy flag and ship id do.
    /// </summary>
    private static readonly Craft Skirmisher = new(Tags.HugeEnemyShip, Meshes.Ziggy, Palette.Ziggy, 1.8f, 1.5f, 200f, (13f, 30f));

    public static Entity BasicFighter() => Fighter(Basic, shipId: 0);

    public static Entity GreenFighter() => Fighter(Green, shipId: 1);

    public static Entity AquaFighter() => Fighter(Aqua, shipId: 2);

    public static Entity HugeFighter() => Fighter(Huge, shipId: 3);

    /// <summary>A fighter that a boss launches.</summary>
    public static Entity BayFighter() => Fighter(Basic, BayShipId);

    public static Entity Bullet() => Shot("Enemy bullet", size: 1f);

    /// <summary>
    /// Everything grows with the size, including the collider, whose radius goes from 0.4 to 0.56.
    /// </summary>
    public static Entity Shell() => Shot("Shell", size: 1.4f);

    public static Entity Ziggy(ZiggyController register)
    {
        (Entity ship, Entity model, Entity exhaust) = Airframe(Skirmisher, drag: 0.5f);
        exhaust.AddEmitter(Looks.Exhaust(Skirmisher.Colour), 50f, emitting: true);
        Body body = ship.Get<Body>();
        // Made before the Ziggy, which needs it, and given its own link back when the Ziggy is
        // added.
        var gun = new ZiggyFire
        {
            rb = body,
            turretL = Muzzle(ship, Skirmisher, -0.5f),
            turretR = Muzzle(ship, Skirmisher, 0f),
            bulletSpeed = 1400f,
        };
        gun.ziggy = ship.Add(new Ziggy
        {
            me = ship,
            rb = body,
            shipMesh = model,
            ziggyFire = gun,
            ziggyController = register,
            spawnSound = ship.AddSound(Sounds.ZiggySpawn),
            rotSpeed = Skirmisher.TurnRate,
            slowSpeed = Skirmisher.Speed.Min,
            maxSpeed = Skirmisher.Speed.Max,
            shootTimer = 5f,
            outOfControlTime = 3f,
            useTilt = true,
            yellowShip = true,
        });
        // The level and ziggy flags are fixed here, where Fighter works them out from its craft.
        return ship.With(gun).With(new EnemyCollision
        {
            shipId = SpawnEnemy.ZiggyId,
            level3 = true,
            ziggy = true,
            coll = ship.Get<Collider>(),
            mesh = [model],
            enemyShip = [],
        });
    }

    /// <summary>
    /// The ship id is passed separately because bay fighters are Basic craft in all but their id,
    /// which also sets spawnFromMotherShip.
    /// </summary>
    private static Entity Fighter(Craft craft, int shipId)
    {
        (Entity ship, Entity model, Entity exhaust) = Airframe(craft, drag: 0f);
        (Body body, Collider collider) = (ship.Get<Body>(), ship.Get<Collider>());

        // The light fighters have one gun, in the nose.
        bool singleGun = craft.Tag.IsLightFighter();
        // A single gun sits on the centre line in turretL. Otherwise the muzzles are half a radius
        // to each side: 1.5 units for a huge fighter. The right muzzle is made in both cases.
        var gun = new EnemyFire
        {
            rb = body,
            coll = collider,
            level1 = singleGun,
            turretL = Muzzle(ship, craft, singleGun ? 0f : -0.5f),
            turretR = Muzzle(ship, craft, 0.5f),
            bulletSpeed = 1400f,
            bombRadius = 15f,
        };
        // Thrust grows with mass so that heavy craft accelerate as hard as light ones: 60 over a
        // mass of 2 equals 30 over 1. The level flags differ from those of the collision
        // component: here level2 covers Green and Aqua, there Green is level1 and Aqua level2.
        gun.aiFollow = ship.Add(new AiFollow
        {
            rb = body,
            myRot = ship,
            forwardTarget = ship.AddChild("Straight on", at: new(0f, 0f, 30f)),
            mesh = model,
            exhaust = exhaust,
            ps = exhaust.AddEmitter(Looks.Exhaust(craft.Colour, craft.Radius / Basic.Radius), emitting: true),
            enemyFire = gun,
            rotSpeed = craft.TurnRate,
            minRandom = craft.Speed.Min,
            maxRandom = craft.Speed.Max,
            maxThrust = 30f * craft.Mass,
            thrustIncreaseSpeed = 12f * craft.Mass,
            outOfControlTime = 3f,
            sweepTimer = 0.25f,
            level2 = craft == Green || craft == Aqua,
            level3 = craft == Huge,
            spawnFromMotherShip = shipId == BayShipId,
        });
        return ship.With(gun).With(new EnemyCollision
        {
            shipId = shipId,
            level1 = craft == Green,
            level2 = craft == Aqua,
            level3 = craft == Huge,
            health = 1,
            coll = collider,
            mesh = [model],
            enemyShip = [],
        });
    }

    /// <summary>
    /// The collider and body belong to the ship while the exhaust hangs from the model, so tilting
    /// the model carries the flame with it and leaves the collider alone. The tag also serves as
    /// the entity's name.
    /// </summary>
    private static (Entity Ship, Entity Model, Entity Exhaust) Airframe(Craft craft, float drag)
    {
        Entity ship = new Entity(craft.Tag, craft.Tag, on: false)
            .With(new Body { Mass = craft.Mass, Drag = drag, SpinDrag = 0.6f, Bounce = 0.5f })
            .With(Collider.Sphere(craft.Radius, Layers.Enemy));
        Entity model = ship.AddChild("Model").With(new Model(craft.Mesh));
        model.AddGlow(craft.Colour.WithAlpha(0.2f), craft.Radius * 5.5f);
        Entity exhaust = model.AddChild("Exhaust", at: new(0f, 0f, -craft.Radius), yaw: 180f);
        exhaust.AddGlow(craft.Colour.WithAlpha(0.8f), craft.Radius * 1.5f);
        return (ship, model, exhaust);
    }

    /// <param name="side">Across the craft, as a share of its radius.</param>
    private static Entity Muzzle(Entity ship, Craft craft, float side) =>
        ship.AddChild("Muzzle", at: new(side * craft.Radius, 0f, craft.Radius + MuzzleClearance));

    /// <summary>Round and red-hot, unlike any of the player's darts.</summary>
    private static Entity Shot(string name, float size)
    {
        var shot = new Entity(name, Tags.EnemyBullet, on: false);
        shot.AddGlow(Palette.EnemyFire, 4.2f * size);
        // Moved back by the size so that most of the bolt trails behind the collider.
        shot.Add(new Sprite(Textures.Bolt, Palette.EnemyFire, new Vector2(1.8f, 3.6f) * size) { Offset = new(0f, 0f, -size) });
        shot.Add(new Sprite(Textures.Spark, Palette.ShotGun, 2f * size));
        // The body and collider are attached while the initialiser runs, so they are on the shot
        // before the bullet component joins them. The body cannot spin, so a hit does not turn the
        // shot.
        return shot.With(new EnemyBullet
        {
            rb = shot.Add(new Body { Mass = 0.8f, CanSpin = false }),
            coll = shot.Add(Collider.Sphere(0.4f * size, Layers.EnemyShot, ColliderKind.Projectile)),
        });
    }

    /// <summary>
    /// As a record it is compared by value, which is what the tests against Green, Aqua and Huge
    /// use; two kinds with identical figures would count as one.
    /// </summary>
    private sealed record Craft(
        string Tag, Mesh Mesh, Colour Colour, float Radius, float Mass, float TurnRate, (float Min, float Max) Speed);
}
