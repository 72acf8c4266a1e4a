namespace Driftwake.Game;

/// <summary>The hit points and death of a fighter or a Ziggy. What a contact does depends on the kind of ship.</summary>
public sealed class EnemyCollision : Behaviour
{
    private const int RamDamage = 4;
    private const float RamSpeed = 20f;

    /// <summary>The spawner's pool that it belongs to; a boss's fighters have none of those.</summary>
    public int shipId;

    /// <summary>The kind: green, aqua, huge, or with <see cref="ziggy"/> a Ziggy. With none set, a basic fighter.</summary>
    public bool level1, level2, level3, ziggy;
    public int level2MaxHealth = 3, level3MaxHealth = 7;
    public int health;
    public Collider coll;

    /// <summary>Shown for each life and hidden at death.</summary>
    public Entity[] mesh;

    /// <summary>Hidden at death.</summary>
    public Entity[] enemyShip;

    private WaveController waveController;

    public delegate void EnemyCollider(Vector3 position, int type);
    public delegate void RemoveCount(int id);

    /// <summary>A ship has exploded.</summary>
    public static event EnemyCollider? EnemyHit;

    /// <summary>A ship has left play, by whatever road.</summary>
    public static event RemoveCount? RemoveMe;

    public void Wipe() => Die();

    protected override void OnEnable()
    {
        WaveController.WaveWipe1 += Wipe;
        waveController = LevelController.GetWaveController();
        coll.Enabled = true;
        health = level2 ? level2MaxHealth : level3 ? level3MaxHealth : health;
        mesh.SetActive(true);
    }

    protected override void OnDisable()
    {
        WaveController.WaveWipe1 -= Wipe;
        RemoveMe?.Invoke(shipId);
    }

    protected override void OnCollision(Collider other)
    {
        if (other.Tag == Tags.PlayerBullet)
            TakeBullet(other);
        else if (other.Tag.IsAsteroid())
            MeetAsteroid(other);
        else if (other.Tag == Tags.EscortShip || (IsBasic && IsFriendlyFire(other)))
            Die();
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag is Tags.PlayerBeam or Tags.Player)
            FallToPlayer();
    }

    private bool IsBasic => !level1 && !level2 && !level3;

    private bool IsFriendlyFire(Collider other) =>
        other.Tag == Tags.EnemyShip || (other.Tag == Tags.EnemyBullet && other.Entity.Get<EnemyBullet>().shooter != Entity);

    private void TakeBullet(Collider bullet)
    {
        if (IsBasic)
            bullet.Entity.Deactivate();
        if (IsBasic || --health <= 0)
            FallToPlayer();
    }

    private void MeetAsteroid(Collider asteroid)
    {
        if (IsBasic || (!level3 && asteroid.Tag.IsBigAsteroid()))
        {
            Die();
            return;
        }

        // Breaking a huge asteroid can meet the wave's goal, and the wipe then takes this ship too.
        AsteroidId.Strike(asteroid, RamDamage, Entity.Position, RamSpeed, Entity.Forward, player: false);
        if (level2 && asteroid.Tag == Tags.MedAsteroid && --health <= 0)
            Die();
    }

    private void FallToPlayer()
    {
        Die();
        waveController.EnemyDestroyed();
    }

    private void Die()
    {
        if (level1)
            Explode0();
        else if (level2)
            Explode1();
        else if (!level3)
            Explode();
        else if (ziggy)
            Explode3();
        else
            Explode2();
    }

    private void Explode() => ExplodeAs(ExplosionType.Basic);

    private void Explode0() => ExplodeAs(ExplosionType.Green);

    private void Explode1() => ExplodeAs(ExplosionType.Aqua);

    private void Explode2() => ExplodeAs(ExplosionType.Huge);

    private void Explode3() => ExplodeAs(ExplosionType.Ziggy);

    private void ExplodeAs(int type)
    {
        coll.Enabled = false;
        enemyShip.SetActive(false);
        EnemyHit?.Invoke(Entity.Position, type);
        mesh.SetActive(false);
        Entity.Deactivate();
    }
}
