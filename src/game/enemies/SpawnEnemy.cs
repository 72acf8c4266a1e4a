namespace Driftwake.Game;

/// <summary>
/// Puts the waves' enemies into play. Each kind has a quota, which a regular spawn uses up and every ship that leaves
/// play gives back.
/// </summary>
public sealed class SpawnEnemy : Behaviour
{
    public const int FighterKinds = 4;
    public const int ZiggyId = 4;

    public int enemy00Allowed, enemy01Allowed, enemy02Allowed, enemy03Allowed, ziggyAllowed;
    public Entity[] enemyArray, enemy01Array, enemy02Array, enemy03Array, ziggyArray;
    public Entity singleShip;
    public Entity playerShip;

    /// <summary>The offsets from the ship at which regular spawns appear, and those not yet used in this round of them.</summary>
    public Vector3[] offsetArray;
    public List<Vector3> availablePos = [];

    /// <summary>The pause between the ships of a spawn zone.</summary>
    public Delay waiter = Delay.Seconds(0.5f);

    private static Vector3 AmbushOffset => Rng.Offset(60f, 90f);

    public void ShipsAllowed(int a, int b, int c, int d, int e) =>
        (enemy00Allowed, enemy01Allowed, enemy02Allowed, enemy03Allowed, ziggyAllowed) = (a, b, c, d, e);

    public void AddAllowedShip(int id)
    {
        if (id is >= 0 and <= ZiggyId)
            QuotaOf(id)++;
    }

    /// <summary>A regular spawn: so many attempts at a fighter of a kind up to <paramref name="types"/>, and perhaps a Ziggy.</summary>
    public void SpawnEnemyShips(int amount, int types, bool ziggy)
    {
        for (int i = 0; i < amount; i++)
        {
            if (DrawKind(types) is { } kind)
                SpawnWithinQuota(kind);
        }
        if (ziggy && Rng.Int(0, 5) <= 2)
            SpawnWithinQuota(ZiggyId);
    }

    /// <summary>Reinforcements, which ignore the quotas and raise them.</summary>
    public void SpawnEnemyShipsEncourage(int amount, int types)
    {
        for (int i = 0; i < amount; i++)
        {
            if (DrawKind(types) is not { } kind)
                continue;
            QuotaOf(kind)++;
            SpawnAtNextOffset(kind);
        }
    }

    /// <summary>One fighter of any kind, outside the quotas.</summary>
    public void SpawnEnemyShip() => Place(PoolOf(Rng.Index(FighterKinds)).FirstFree(), playerShip.Position + AmbushOffset);

    public void SpawnSingleShip() => Place(singleShip.IsOn ? null : singleShip, playerShip.Position + AmbushOffset);

    public void SpawnEnemyShipAtLocation(Vector3 pos) => Place(enemyArray.FirstFree(), pos + AmbushOffset);

    protected override void OnEnable() => EnemyCollision.RemoveMe += AddAllowedShip;

    protected override void OnDisable() => EnemyCollision.RemoveMe -= AddAllowedShip;

    protected override void OnStart() => availablePos.AddRange(offsetArray);

    /// <summary>A draw beyond the last fighter kind is a blank.</summary>
    private static int? DrawKind(int types) => Rng.Int(0, types + 1) is var kind and < FighterKinds ? kind : null;

    private static void Place(Entity? ship, Vector3 position)
    {
        ship?.Place(position, Quaternion.Identity);
        ship?.Activate();
    }

    private void SpawnWithinQuota(int id)
    {
        if (QuotaOf(id) <= 0)
            return;
        QuotaOf(id)--;
        SpawnAtNextOffset(id);
    }

    private void SpawnAtNextOffset(int id)
    {
        int index = Rng.Index(availablePos.Count);
        Vector3 offset = availablePos[index];
        availablePos.RemoveAt(index);
        if (availablePos.Count == 0)
            availablePos.AddRange(offsetArray);
        Place(PoolOf(id).FirstFree(), playerShip.Position + offset);
    }

    private Entity[] PoolOf(int id) =>
        id switch { 0 => enemyArray, 1 => enemy01Array, 2 => enemy02Array, 3 => enemy03Array, _ => ziggyArray };

    private ref int QuotaOf(int id)
    {
        switch (id)
        {
            case 0: return ref enemy00Allowed;
            case 1: return ref enemy01Allowed;
            case 2: return ref enemy02Allowed;
            case 3: return ref enemy03Allowed;
            default: return ref ziggyAllowed;
        }
    }
}
