/*
 * Fills a fixed pool at the start and serves each drop from its free slots, so nothing falls while
 * all items are out. The type is either drawn here and written into the item, or left for the item
 * to draw. The item reads these settings in its enable step, so they must be set before
 * ActivateAt.
 */
namespace Driftwake.Game;

/// <summary>The pool of pick-ups, and what falls out of broken asteroids and fighters.</summary>
public sealed class PickUpController : Behaviour
{
    private const int FirstWaveWithAllItems = 4;

    private static readonly Vector3[] CoinOffsets = [-Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX];

    public WaveController waveController;
    public Template pickUp;
    public int pickUpSpawnAmount = 20;
    public Entity[] pickUps = [];
    public PickUps[] pickUpScript = [];

    private bool IsEarlyWave => waveController.wave < FirstWaveWithAllItems;

    /// <summary>
    /// A slot found in pickUps indexes pickUpScript, so both arrays must keep the same order. Null
    /// means that no item is free.
    /// </summary>
    private PickUps? FreeItem => pickUps.FreeSlot() is { } slot ? pickUpScript[slot] : null;

    /// <summary>An asteroid's drop: one item, or one time in four a pair that never holds two different primary guns.</summary>
    public void ReleasePickUp(Vector3 position)
    {
        if (GameStateMachine.OnTitleScreen)
            return;
        if (Rng.Int(0, 4) != 2)
        {
            ReleaseOne(position);
            return;
        }

        if (FreeItem is not { } first)
            return;
        int firstType = Draw(first);
        Release(first, firstType, position);

        // Looked up only after the first is activated, or the same slot could be found twice.
        if (FreeItem is not { } second)
            return;
        int secondType = Draw(second);
        // Two types may differ if either is an extra. Otherwise the second copies the first: guns
        // 4 and 5 become 4 and 4, while rockets 9 and gun 5 stay as drawn.
        Release(second, PickUpCode.IsExtra(firstType) || PickUpCode.IsExtra(secondType) ? secondType : firstType, position);
    }

    public void ReleaseEnemyPickup(Vector3 position)
    {
        if (Rng.Int(0, 3) == 2)
            ReleaseOne(position);
    }

    /// <summary>Always releases at least one coin.</summary>
    public void ReleaseCoins(Vector3 position, int amount)
    {
        if (GameStateMachine.OnTitleScreen)
            return;
        // An amount of 0 or less still asks for one coin, and an exhausted pool ends the loop
        // early.
        for (int n = 0; n < Math.Max(amount, 1) && FreeItem is { } coin; n++)
        {
            coin.isCoin = true;
            coin.Entity.ActivateAt(position + (n < CoinOffsets.Length ? CoinOffsets[n] : Vector3.UnitX));
        }
    }

    public void Wipe() => DeathParticleController.Wipe(pickUps, DeathParticleController.MedAsteroidDeath);

    protected override void OnEnable() => WaveController.PickUpWipe += Wipe;

    protected override void OnDisable() => WaveController.PickUpWipe -= Wipe;

    protected override void OnStart()
    {
        pickUps = Pool.Fill(Scene, pickUp, pickUpSpawnAmount);
        pickUpScript = pickUps.Each<PickUps>();
        for (int i = 0; i < pickUpScript.Length; i++)
            pickUpScript[i].id = i;
    }

    private static void Release(PickUps item, int type, Vector3 position)
    {
        item.pickUpTypeId = type;
        item.pickRandom = false;
        item.Entity.ActivateAt(position);
    }

    private int Draw(PickUps item) => IsEarlyWave ? item.GetRandomPickUpClamped() : item.GetRandomPickUp();

    private void ReleaseOne(Vector3 position)
    {
        if (FreeItem is not { } item)
            return;
        // The early table has to be drawn here, since an item left to itself draws from all types.
        if (IsEarlyWave)
            Release(item, item.GetRandomPickUpClamped(), position);
        else
            item.Entity.ActivateAt(position);
    }
}
