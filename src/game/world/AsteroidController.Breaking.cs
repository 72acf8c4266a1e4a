/*
 * Decides what a broken or chipped asteroid leaves behind: smaller pieces, coins, a pick-up, score
 * and progress toward the wave's goal. BreakRequest, ForceRequest and ReleaseEnemyPickup are
 * subscribed to their events in OnEnable. A break is sorted by size, and all but the small ones
 * must first pass Latch. Pieces come from the pools through Bring, which also raises the counts,
 * and Pay closes each break.
 */
namespace Driftwake.Game;

public sealed partial class AsteroidController
{
    private const int ScorePerUnitOfSpeed = 3;
    private const float PushFromShipRadius = 15f;

    public AsteroidParticleController asteroidParticleController;
    public WaveController waveController;
    public PickUpController pickUpController;
    public SoundController soundController, soundController_large;
    public int smallScoreAmount = 10, medScoreAmount = 25, largeScoreAmount = 50, hugeScoreAmount = 100;

    /// <summary>The push that a piece of each size gets.</summary>
    public float smallForce = 500f, medForce = 600f, largeForce = 800f;

    public delegate void Scoring(int amount);

    public static event Scoring? Score;

    public void BreakRequest(
        int id, int poolId, int damage, Vector3 impactPosition, float impactVelocity, Vector3 bulletDirection, bool player)
    {
        switch (id)
        {
            // With the ship dead this case does not match, so a small asteroid then brings neither
            // score nor progress toward the goal.
            case AsteroidSize.Small when PlayerState.IsAlive:
                Pay(smallId[poolId], smallScoreAmount, player);
                break;
            // The guard has a side effect: Latch marks the slot as it tests it. A second break of
            // the same slot therefore matches no case and does nothing.
            case AsteroidSize.Medium when Latch(medAsteroidBusy, poolId):
                BreakMedium(poolId, impactPosition, player);
                break;
            case AsteroidSize.Large when Latch(largeAsteroidBusy, poolId):
                BreakLarge(poolId, impactPosition, player);
                break;
            case AsteroidSize.Huge:
                soundController.PlaySound(impactPosition);
                if (Latch(hugeAsteroidBusy, poolId))
                    BreakHuge(poolId, impactPosition);
                break;
        }
    }

    public void ForceRequest(int id, int poolId, int damage, Vector3 impactPosition, float impactVelocity, Vector3 bulletDirection)
    {
        if (id == AsteroidSize.Huge)
        {
            ForceSpawnSmallAsteroid(impactPosition, bulletDirection);
            ForceSpawnSmallAsteroid(impactPosition, bulletDirection);
        }
        // A blow that a huge asteroid survives pays a flat amount, with no speed bonus and no
        // progress toward the goal.
        if (PlayerState.IsAlive)
            Score?.Invoke(smallScoreAmount);
    }

    public void ReleaseEnemyPickup(Vector3 position, int type)
    {
        // The roll is 0, 1 or 2, as the upper bound is left out, so one enemy hit in three
        // releases something.
        if (Rng.Int(0, 3) == 2)
            pickUpController.ReleaseEnemyPickup(position);
    }

    /// <summary>Tells whether this is the slot's first break.</summary>
    private static bool Latch(bool[] busy, int slot)
    {
        bool first = !busy[slot];
        busy[slot] = true;
        return first;
    }

    private void BreakMedium(int poolId, Vector3 impact, bool player)
    {
        // Each piece is activated before the next free slot is sought, so two pieces do not share
        // one. With a single slot free, only one piece appears.
        for (int pieces = 0; pieces < 2 && smallAsteroidPool.FreeSlot() is { } slot; pieces++)
            SmallAsteroidsOnBreak(impact, slot);
        ReleaseMedCoins(poolId);
        Pay(medId[poolId], medScoreAmount, player);
    }

    private void BreakLarge(int poolId, Vector3 impact, bool player)
    {
        largeAsteroidPool[poolId].Deactivate();
        asteroidParticleController.Huge(impact);
        soundController_large.PlaySound(impact);
        for (int pieces = 0; pieces < 4 && medAsteroidPool.FreeSlot() is { } slot; pieces++)
            MedAsteroidsOnBreak(impact, slot);
        ReleaseLargeCoins(poolId);
        Pay(largeId[poolId], largeScoreAmount, player);
    }

    /// <summary>Three pieces: two large and a medium one, or more medium ones when the large pool is short.</summary>
    private void BreakHuge(int poolId, Vector3 impact)
    {
        hugeAsteroidPool[poolId].Deactivate();
        asteroidParticleController.Huge(impact);
        // The count carries over from the first loop to the second: one free large slot gives one
        // large and two medium pieces, and none gives three medium ones.
        int pieces = 0;
        for (; pieces < 2 && largeAsteroidPool.FreeSlot() is { } slot; pieces++)
            LargeAsteroidsOnBreak(impact, slot, poolId);
        for (; pieces < 3 && medAsteroidPool.FreeSlot() is { } slot; pieces++)
            MedAsteroidsOnBreak(impact, slot);
        ReleasePickUp(poolId);
        ReleaseHugeCoins(poolId);
        // A huge asteroid counts toward the goal even if another asteroid broke it; the other
        // sizes pass on the player flag.
        Pay(hugeId[poolId], hugeScoreAmount, countsTowardGoal: true);
    }

    /// <summary>Comes last in a break, since meeting the goal wipes the field.</summary>
    private void Pay(AsteroidId broken, int baseScore, bool countsTowardGoal)
    {
        // A medium asteroid broken at speed 8 pays 25 + 3 * 8 = 49.
        if (PlayerState.IsAlive)
            Score?.Invoke(baseScore + ScorePerUnitOfSpeed * Maths.Round(broken.rb.Speed));
        if (countsTowardGoal)
            waveController.AsteroidDestroyed();
    }

    private void SmallAsteroidsOnBreak(Vector3 impact, int slot) =>
        PlacePiece(AsteroidSize.Small, slot, impact, smallForce, near: 5f, step: 2f, radius: 10f);

    private void MedAsteroidsOnBreak(Vector3 impact, int slot) =>
        PlacePiece(AsteroidSize.Medium, slot, impact, medForce, near: 6f, step: 3f, radius: 5f);

    private void LargeAsteroidsOnBreak(Vector3 impact, int slot, int hugeSlot) =>
        PlacePiece(AsteroidSize.Large, slot, impact, largeForce, near: 8f, step: 5f, radius: 5f, hugeAsteroidPool[hugeSlot].Position);

    /// <summary>A piece that would land nearer to the ship than <paramref name="near"/> is moved out a step and pushed away.</summary>
    private void PlacePiece(int size, int slot, Vector3 impact, float force, float near, float step, float radius, Vector3? toward = null)
    {
        Vector3 ship = playerShip.Position;
        Vector3 point = impact + Rng.Offset(0.5f, 3f);
        // A small piece 4 from the ship is under its limit of 5, so it moves out by 2 to 6 and is
        // pushed from the ship, not from the impact. Large pieces move along the line from the
        // ship to the huge asteroid instead of their own.
        if (Vector3.Distance(point, ship) < near)
            Bring(size, slot, point + ((toward ?? point) - ship).Unit() * step).AddExplosion(force, ship, PushFromShipRadius);
        else
            Bring(size, slot, point).AddExplosion(force, impact, radius);
    }

    private void ForceSpawnSmallAsteroid(Vector3 position, Vector3 direction)
    {
        const float Push = 100f, PushRadius = 50f;
        if (smallAsteroidPool.FreeSlot() is not { } slot)
            return;
        Vector3 ship = playerShip.Position;
        // The chip starts 2 units back along the shot's path, so that it appears in front of the
        // struck surface, and is then laid on the plane Y = 0.
        Vector3 point = (position - direction.Unit() * 2f + Rng.Jitter(2.5f)) with { Y = 0f };
        if (Vector3.Distance(point, ship) < 4f)
            Bring(AsteroidSize.Small, slot, point + (point - ship).Unit() * 2f).AddExplosion(Push, ship, PushRadius);
        else
            Bring(AsteroidSize.Small, slot, point).AddExplosion(Push, position + Rng.Jitter(2f), PushRadius);
    }

    private void ReleasePickUp(int poolId) => pickUpController.ReleasePickUp(hugeAsteroidPool[poolId].Position);

    private void ReleaseMedCoins(int poolId) => RollForCoins(medAsteroidPool[poolId], bestAmount: 0);

    private void ReleaseLargeCoins(int poolId) => RollForCoins(largeAsteroidPool[poolId], bestAmount: 1);

    private void ReleaseHugeCoins(int poolId) => RollForCoins(hugeAsteroidPool[poolId], bestAmount: 2);

    /// <summary>
    /// Two rolls in nine give the best amount, three give one less and four give two less. An amount of 0 is still a coin.
    /// </summary>
    private void RollForCoins(Entity broken, int bestAmount)
    {
        // For a medium asteroid only an 8 or 9 gives a coin, as lower rolls fall below 0. A large
        // one needs at least a 5, and a huge one drops something on any roll.
        int amount = bestAmount - Rng.Int(1, 10) switch { >= 8 => 0, >= 5 => 1, _ => 2 };
        if (amount >= 0)
            pickUpController.ReleaseCoins(broken.Position, amount);
    }
}
