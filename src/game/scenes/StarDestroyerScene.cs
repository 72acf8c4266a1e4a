/*
 * Assembles the boss, switched off, under one root. The controller is made first because each
 * globe and turret keeps a reference to it, and the finished parts are then handed back to it as
 * arrays. Globes and turrets each pair a live model with a hidden wreck, beside a collider for
 * hits. The gauge on the boss's card reads the health of the globes directly.
 */
using Driftwake.Game.Assets;

namespace Driftwake.Game.Scenes;

/// <summary>The last boss. Its globes and turrets stand proud of the hull, where shots in the plane of play can reach them.</summary>
public static class StarDestroyerScene
{
    public static Entity Build(Level level)
    {
        Entity root = level.Scene.Add("Star destroyer", on: false).With(Parts.Hull(MissionMeshes.StarDestroyer));
        StarDestroyerController boss = root.Add(new StarDestroyerController
        {
            missionController = level.Missions,
            rb = root.Add(new Body { IsKinematic = true }),
            bullet = EnemyTemplates.Shell,
            enemy = EnemyTemplates.BayFighter,
            bulletSpeed = 1500f,
        });

        // Three boxes stand in for the hull: a spine and two crossbars. At 200 high they reach
        // well above and below the plane of play. Their edges set where targets can go: the rear
        // bar ends at x = 35, so a globe at 39 with radius 4.2 sticks out to 43.2. Widening a box
        // could bury a globe or turret.
        foreach ((float z, float width, float length) in ((float, float, float)[])[(0f, 16f, 110f), (-25f, 70f, 14f), (20f, 44f, 10f)])
            root.AddChild("Hull", at: new(0f, 0f, z), tag: Tags.MotherShip).Add(Collider.Box(new(width, 200f, length), Layers.Boss));

        PowerGlobeCollider[] globes =
            [Globe(boss, -39f, -25f), Globe(boss, 39f, -25f), Globe(boss, -26f, 20f), Globe(boss, 26f, 20f), Globe(boss, 0f, 59f)];
        // The controller gets the live models, while the gauge below needs the scripts, which hold
        // the health.
        boss.powerGlobes = Array.ConvertAll(globes, globe => globe.powerGlobe);
        // Gives six turrets, the left side first and the middle one of each side a beam. The query
        // builds turrets as it runs, so it must be run just once, as the spread does.
        boss.turrets =
        [
            .. from x in (float[])[-10f, 10f]
               from spot in ((float Z, bool Beam)[])[(-44f, false), (-8f, true), (40f, false)]
               select AddTurret(boss, x, spot.Z, spot.Beam),
        ];

        (Entity, Entity) Bay(float side, float z) =>
            (root.AddChild("Bay", new(side * 12f, 0f, z)), root.AddChild("Bay exit", new(side * 70f, 0f, z)));
        (boss.enemySpawnLoc00, boss.enemySpawnTarget00) = Bay(-1f, 6f);
        (boss.enemySpawnLoc01, boss.enemySpawnTarget01) = Bay(1f, 6f);
        (boss.enemySpawnLoc02, boss.enemySpawnTarget02) = Bay(-1f, -53f);
        (boss.enemySpawnLoc03, boss.enemySpawnTarget03) = Bay(1f, -53f);

        Image bar = root.AddCard(level, "DREADNOUGHT", "Destroy its five golden globes", ("POWER", Palette.Coin))[0];
        // The function is kept, not its result, so each call works out the power afresh.
        return root.With(new Gauge(bar, () => PowerLeft(globes)));
    }

    /// <summary>
    /// Averages the health shares of the globes. With two of five intact, one at half and two
    /// destroyed, the result is 2.5 / 5 = 0.5. The clamp keeps a globe driven below zero from
    /// taking power off the others.
    /// </summary>
    private static float PowerLeft(PowerGlobeCollider[] globes)
    {
        float left = 0f;
        foreach (PowerGlobeCollider globe in globes)
            left += Maths.Clamp01(globe.health / globe.maxHealth) / globes.Length;
        return left;
    }

    private static PowerGlobeCollider Globe(StarDestroyerController boss, float x, float z)
    {
        // The holder carries the script and collider, so they do not depend on which of its
        // children, live globe or wreck, is shown.
        Entity holder = boss.Entity.AddChild("Globe", at: new(x, 0f, z), tag: Tags.MotherShip);
        Entity live = holder.AddChild("Live").With(Parts.Hull(MissionMeshes.Globe)).With(new Spinner(new(0f, 40f, 0f)));
        live.AddGlow(Palette.Coin.WithAlpha(0.35f), 20f);
        return holder.Add(new PowerGlobeCollider
        {
            starDestroyerController = boss,
            powerGlobe = live,
            powerGlobeDead = Wreck(holder, 4f),
            coll = holder.Add(Collider.Sphere(4.2f, Layers.Boss)),
        });
    }

    private static EnemyTurret AddTurret(StarDestroyerController boss, float x, float z, bool beam)
    {
        // The sign of x turns the two sides opposite ways: -90 degrees at x = -10, and 90 at x =
        // 10.
        Entity mount = boss.Entity.AddChild("Turret", at: new(x, 0f, z), yaw: MathF.Sign(x) * 90f, tag: Tags.MotherShip);
        Entity model = mount.AddChild("Live", at: new(0f, 1f, 0f)), muzzle = mount.AddChild("Muzzle", at: new(0f, 0f, 4.2f));
        Collider wake = mount.AddChild("Wake-up zone").AddTrigger(46f, Layers.PlayerSensor);
        if (beam)
            BeamEmitterRig.AddTo(muzzle);

        // Starts disabled. Both collider fields take the wide wake-up zone; the small sphere that
        // shots hit belongs to EnemyTurretCollider below.
        EnemyTurret turret = mount.Add(new EnemyTurret
        {
            Enabled = false,
            starDestroyerController = boss,
            turretMesh = model,
            turretDeadMesh = Wreck(mount, 2.6f),
            renderers = [model.Add(Parts.Hull(beam ? MissionMeshes.Emitter : MissionMeshes.BossTurret))],
            activateTurretColl = wake,
            coll = wake,
            beamWeapon = beam,
            turret = muzzle,

            // A beam turns slowly enough to be outflown.
            turretSpeed = beam ? 12f : 60f,
            fireRate = 1.2f,
        });
        mount.Add(new EnemyTurretCollider { enemyTurret = turret, coll = mount.Add(Collider.Sphere(2.6f, Layers.Boss)) });
        // Sits on the zone's own entity, as the hit script sits on the mount, so each is beside
        // the collider it is given.
        wake.Entity.Add(new EnemyTurretActivate { enemyTurret = turret, coll = wake });
        return turret;
    }

    /// <summary>
    /// The radius serves as the model's scale and, halved, as the fireball's size: 4 gives 2 for a
    /// globe, 2.6 gives 1.3 for a turret.
    /// </summary>
    private static Entity Wreck(Entity parent, float radius)
    {
        Entity wreck = parent.AddChild("Wreck", on: false).Scaled(radius).With(Parts.Hull(MissionMeshes.Wreck))
            .WithBurst(Looks.Fireball(Palette.Coin, radius / 2f), 25)
            .WithBurst(Looks.Debris(Palette.ShotGun, 1.5f), 70);
        return wreck.With(new PlaySoundOnStart { sounds = [wreck.AddSound(Sounds.EnemyExplosion, positional: true)] });
    }
}
