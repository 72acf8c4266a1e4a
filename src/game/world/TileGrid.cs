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

    /// <summary>Entering the centre moves nothing.</summary>
    private void ChangeTileLocations(int row, int column)
    {
        switch (row, column)
        {
            case (0, 0): BottomLeft(); break;
            case (0, 1): BottomMiddle(); break;
            case (0, 2): BottomRight(); break;
            case (1, 0): MiddleLeft(); break;
            case (1, 2): MiddleRight(); break;
            case (2, 0): TopLeft(); break;
            case (2, 1): TopMiddle(); break;
            case (2, 2): TopRight(); break;
        }
    }

    private void BottomLeft() => Shift(-1, -1);
    private void BottomMiddle() => Shift(-1, 0);
    private void BottomRight() => Shift(-1, 1);
    private void MiddleLeft() => Shift(0, -1);
    private void MiddleRight() => Shift(0, 1);
    private void TopLeft() => Shift(1, -1);
    private void TopMiddle() => Shift(1, 0);
    private void TopRight() => Shift(1, 1);

    private void Shift(int rows, int columns)
    {
        for (int cell = 0; cell < tile2dArray.Length; cell++)
        {
            // The cell as the old grid would count it: -1 or 3 lies outside, and is filled by the tile from the far side.
            int row = cell / Side + rows;
            int column = cell % Side + columns;
            int oldRow = (row + Side) % Side;
            int oldColumn = (column + Side) % Side;
            Entity tile = tempTile2dArray[cell] = tile2dArray[oldRow * Side + oldColumn];
            if (row == oldRow && column == oldColumn)
                continue;
            tile.Position += new Vector3(column - oldColumn, 0f, row - oldRow) * size;
            onMoved?.Invoke(tile);
        }
        ReassignTempArray();
    }

    private void ReassignTempArray() => (tile2dArray, tempTile2dArray) = (tempTile2dArray, tile2dArray);
}
