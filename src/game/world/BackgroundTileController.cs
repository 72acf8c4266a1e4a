namespace Driftwake.Game;

/// <summary>Keeps the tiles of stars around the ship, so that space has no edge.</summary>
public sealed class BackgroundTileController : Behaviour
{
    public Entity player;
    public float size;
    public Entity[] tiles;

    /// <summary>A volume's index here is its tile's id.</summary>
    public Collider[] tileColliders;

    private TileGrid? grid;

    /// <summary>Recentres on the tile under the ship, for when no entry has said so.</summary>
    public void FindCurrentTile()
    {
        int id = Array.FindIndex(tileColliders, volume => volume.Bounds.Contains(player.Position));
        if (id < 0)
            return;
        Log.Info($" I found the tile im in. I think that i is {id}");
        FindObjectIn2dArray(id, tileColliders[id].Entity.Name);
    }

    public void FindObjectIn2dArray(int id, string name) => grid?.Recentre(id, name);

    protected override void OnEnable() => TileId.ChangeLoc += FindObjectIn2dArray;

    protected override void OnDisable() => TileId.ChangeLoc -= FindObjectIn2dArray;

    protected override void OnStart() => Fill2dArray();

    private void Fill2dArray() => grid = new TileGrid(tiles, tileColliders, size);
}
