/*
 * Fills the pools of enemies, hands them to the spawner and the Ziggy register, and sets up the
 * shared bullets and explosions. Order matters for the Ziggies: their register must exist before
 * its pool is filled, and that pool must exist before the components that share it.
 */
using Driftwake.Game.Assets;

namespace Driftwake.Game.Scenes;

/// <summary>The waves' enemies: their pools and spawner, the point that they aim at, their bullets and their explosions.</summary>
public static class EnemyRegion
{
    private const int SpawnOffsets = 12;

    public static void Build(Level level)
    {
        Scene scene = level.Scene;
        level.Hub.targetForEnemyRef = scene.Add("Lead point").With(new LeadAim { playerShip = level.Ship, rb = level.ShipBody });

        EnemyBulletPool bullets = scene.Add("Enemy bullets")
            .Add(new EnemyBulletPool
            {
                bullet = EnemyTemplates.Bullet,
                shotSound = scene.AddSoundPool("Enemy shots", Sounds.EnemyShot, 3),
            });
        // Set afterwards because an object cannot refer to itself in its own initialiser.
        bullets.bulletPool = bullets;

        ZiggyController register = level.Hub.ziggyControllerRef = scene.Add("Ziggy register").Add(new ZiggyController());
        // Each Ziggy is built with a reference to the register that will list it, and the same
        // pool then serves the register, SpawnZiggy and the spawner.
        register.obj = Pool.Fill(scene, () => EnemyTemplates.Ziggy(register), 6);
        register.ziggy = register.obj.Each<Ziggy>();
        level.InPlay.Add(new SpawnZiggy { ziggy = register.obj, playerShip = level.Ship });

        SpawnEnemy spawner = scene.Add("Enemy spawner").Add(level.Spawner);
        spawner.playerShip = level.Ship;
        spawner.enemyArray = Pool.Fill(scene, EnemyTemplates.BasicFighter, 12);
        spawner.enemy01Array = Pool.Fill(scene, EnemyTemplates.GreenFighter, 8);
        spawner.enemy02Array = Pool.Fill(scene, EnemyTemplates.AquaFighter, 8);
        spawner.enemy03Array = Pool.Fill(scene, EnemyTemplates.HugeFighter, 6);
        spawner.ziggyArray = register.obj;
        // The last basic fighter, which also remains in enemyArray, so both fields can reach the
        // same craft.
        spawner.singleShip = spawner.enemyArray[^1];
        // Twelve points 30 degrees apart, alternating between radii 82 and 94: the first is at 0
        // degrees and 82, the second at 30 degrees and 94.
        spawner.offsetArray = Parts.Many(SpawnOffsets, i => Parts.Polar(i % 2 == 0 ? 82f : 94f, i * 360f / SpawnOffsets));

        AddExplosion(scene.Add("Enemy explosion"));
    }

    /// <summary>
    /// One effect holds a fireball and debris pair for each kind of enemy. The numbers in the
    /// fields do not follow the ship ids: green fighters have id 1 but use pt3.
    /// </summary>
    private static void AddExplosion(Entity effect)
    {
        (ParticleEmitter, ParticleEmitter) Burst(Colour colour, float scale) =>
            (effect.AddEmitter(Looks.Fireball(colour, scale)), effect.AddEmitter(Looks.Debris(colour, scale)));

        EnemyExplosion explosion = effect.Add(new EnemyExplosion { sounds = effect.AddVoices(Sounds.EnemyExplosion, 3, positional: true) });
        (explosion.pt, explosion.pt_a) = Burst(Palette.BasicFighter, 1f);
        (explosion.pt1, explosion.pt1_a) = Burst(Palette.AquaFighter, 1.2f);
        (explosion.pt2, explosion.pt2_a) = Burst(Palette.HugeFighter, 1.6f);
        (explosion.pt3, explosion.pt3_a) = Burst(Palette.GreenFighter, 1f);
        (explosion.pt4, explosion.pt4_a) = Burst(Palette.Ziggy, 1.3f);
    }
}
