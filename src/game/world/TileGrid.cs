namespace Driftwake.Game;

/// <summary>
/// A 3 x 3 square of tiles that keeps itself centred on the ship by moving its far row and column across.
/// Row 0 lies at the lowest z and column 0 at the lowest x.
/// </summary>
public sealed class TileGrid
{
    private const int Side = 3;

    private readonly Collider[] volumes;
    private readonly float size;
    private readonly Action<Entity>? onMoved;
    private Entity[] tile2dArray;
    private Entity[] tempTile2dArray = new Entity[Side * Side];
    private bool running;

    /// <param name="tiles">Row by row.</param>
    /// <param name="size">The distance from one tile to the next.</param>
    /// <param name="onMoved">Called once for each tile that a recentring has moved.</param>
    public TileGrid(Entity[] tiles, Collider[] volumes, float size, Action<Entity>? onMoved = null)
    {
        tile2dArray = [.. tiles];
        this.volumes = volumes;
        this.size = size;
        this.onMoved = onMoved;
    }

    /// <summary>Makes the named tile the centre, and tells whether there is one. Its volume stays off until the next time.</summary>
    public bool Recentre(int id, string name)
    {
        if (running)
            return true;
        running = true;
        volumes.SetEnabled(false);

        int cell = tile2dArray.Length - 1;
        while (cell >= 0 && tile2dArray[cell].Name != name)
            cell--;
        if (cell >= 0)
            ChangeTileLocations(cell / Side, cell % Side);

        for (int i = 0; i < volumes.Length; i++)
            volumes[i].Enabled = i != id;
        running = false;
        return cell >= 0;
    }

    private void ChangeTileLocations(int enteredRow, int enteredColumn)
    {
        for (int cell = 0; cell < tile2dArray.Length; cell++)
        {
            // The cell as the old grid would count it: -1 or 3 lies outside, and is filled by the tile from the far side.
            int row = cell / Side + enteredRow - 1;
            int column = cell % Side + enteredColumn - 1;
            int oldRow = (row + Side) % Side;
            int oldColumn = (column + Side) % Side;
            Entity tile = tempTile2dArray[cell] = tile2dArray[oldRow * Side + oldColumn];
            if (row == oldRow && column == oldColumn)
                continue;
            tile.Position += new Vector3(column - oldColumn, 0f, row - oldRow) * size;
            onMoved?.Invoke(tile);
        }
        (tile2dArray, tempTile2dArray) = (tempTile2dArray, tile2dArray);
    }
}
