namespace Driftwake.Game;

/// <summary>Keeps the tiles of nebulae around the ship. A tile that moves gets a new picture, so the sky never repeats.</summary>
public sealed class NebulaController : Behaviour
{
    public float size;
    public Entity[] tiles;
    public Collider[] tileColliders;

    /// <summary>The picture holder of each of <see cref="tiles"/>.</summary>
    public NebulaTileId[] nebulaTileId;

    private TileGrid? grid;

    public void FindObjectIn2dArray(int id, string name)
    {
        if (grid?.Recentre(id, name) == false)
            Log.Error($" I did not find the match I think the id is{id}");
    }

    protected override void OnEnable() => NebulaTileId.ChangeLoc += FindObjectIn2dArray;

    protected override void OnDisable() => NebulaTileId.ChangeLoc -= FindObjectIn2dArray;

    protected override void OnStart() => Fill2dArray();

    private void Fill2dArray() =>
        grid = new TileGrid(tiles, tileColliders, size, moved => nebulaTileId[Array.IndexOf(tiles, moved)].MoveAndChangePic());
}
