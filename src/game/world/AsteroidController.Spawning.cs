namespace Driftwake.Game;

public sealed partial class AsteroidController
{
    private const int TopLevel = 10;
    private const int HugeCap = 6;
    private const int HighLevelHugeCap = 16;
    private const float ZoneJitter = 10f;

    /// <summary>The first push of each size.</summary>
    private static readonly (float Force, float Behind, float AimedRadius, float Radius, float Jitter)[] Pushes =
    [
        (100f, 2f, 100f, 10f, 2f),
        (200f, 3f, 100f, 10f, 2f),
        (300f, 3f, 100f, 10f, 2f),
        (7000f, 3f, 10000f, 1000f, 15f),
    ];

    public Entity[] asteroidSpawnZones;

    /// <summary>Nothing is spawned within <see cref="allowedMissionDist"/> of this object.</summary>
    public Entity currentMission;
    public float allowedMissionDist = 50f;

    /// <summary>A zone is used only if it lies within this many degrees of the ship's course.</summary>
    public float asteroidSpawnAngle = 110f;

    /// <summary>The zone at which a level 1 pass first pauses for a frame, and at which it pauses next.</summary>
    public int asteroidWait = 20, stage = 20;

    private int towardPlayerCounter;

    public void SpawnSmallAsteroid(Vector3 position) => Spawn(AsteroidSize.Small, position);

    public void SpawnMedAsteroid(Vector3 position) => Spawn(AsteroidSize.Medium, position);

    public void SpawnLargeAsteroid(Vector3 position) => Spawn(AsteroidSize.Large, position);

    public void SpawnHugeAsteroid(Vector3 position) => Spawn(AsteroidSize.Huge, position);

    public void AsteroidsForWaveStart() => StartRoutine(SpawnAsteroids(level));

    public void GameStarted() => SpawnFirstAsteroids(level);

    /// <summary>The opening field: every second zone, whatever the level.</summary>
    public void SpawnFirstAsteroids(int level)
    {
        for (int i = 0; i < asteroidSpawnZones.Length; i += 2)
            SpawnAnySize(PointIn(asteroidSpawnZones[i]), HugeCap);
    }

    public void SpawnMenuAsteroids()
    {
        foreach (Entity zone in asteroidSpawnZones)
        {
            if (allAsteroidCount < totalAsteroidsAllowed)
                SpawnAnySize(PointIn(zone), HugeCap);
        }
    }

    /// <summary>One pass over the zones ahead of the ship. Levels 2 to 7 leave out every (9 - level)th.</summary>
    public IEnumerator<Delay> SpawnAsteroids(int level)
    {
        int eligible = 0;
        for (int i = 0; level is >= 1 and <= TopLevel && i < asteroidSpawnZones.Length; i++)
        {
            if (level == 1 && i > 0 && i >= stage)
            {
                yield return Delay.Frame;
                stage += i;
            }

            Entity zone = asteroidSpawnZones[i];
            Vector3 point = PointIn(zone);
            bool ahead = playerShipRb.Velocity.AngleTo(zone.Position - playerShip.Position) < asteroidSpawnAngle;
            if (!ahead || Vector3.Distance(point, currentMission.Position) <= allowedMissionDist)
                continue;
            bool thinnedOut = level is >= 2 and <= 7 && ++eligible % (9 - level) == 0;
            if (!thinnedOut)
                SpawnAnySize(point, level >= 7 ? HighLevelHugeCap : HugeCap);
        }
        stage = asteroidWait;
    }

    private static Vector3 PointIn(Entity zone) => zone.Position + Rng.Jitter(ZoneJitter);

    private void SpawnAnySize(Vector3 position, int hugeCap)
    {
        int size = Rng.Index(Pushes.Length);
        Spawn(size == AsteroidSize.Huge && hugeAsteroidCount >= hugeCap ? AsteroidSize.Medium : size, position);
    }

    /// <summary>Every third asteroid is sent at the ship; the others drift off at random.</summary>
    private void Spawn(int size, Vector3 position)
    {
        if (PoolOf(size).Objects.FreeSlot() is not { } slot)
            return;
        Body body = Bring(size, slot, position);
        var push = Pushes[size];
        if (++towardPlayerCounter < 3)
        {
            body.AddExplosion(push.Force, position + Rng.Jitter(push.Jitter), push.Radius);
            return;
        }

        // From a far zone the centre lies beyond the table's radius, and the push would not reach the asteroid.
        towardPlayerCounter = 0;
        Vector3 behind = (position - playerShip.Position) * push.Behind;
        body.AddExplosion(push.Force, position + behind, behind.Length() < push.AimedRadius ? push.AimedRadius : 2f * behind.Length());
    }
}
