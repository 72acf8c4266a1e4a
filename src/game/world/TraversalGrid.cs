namespace Driftwake.Game;

/// <summary>A prototype, not used in play: a grid over the view that marks the cells in which things will be in a second.</summary>
public sealed class TraversalGrid : Behaviour
{
    public const int Rows = 7, Columns = 11;

    private const float CellSize = 10f;
    private const float HalfWidth = Columns * CellSize / 2f, HalfHeight = Rows * CellSize / 2f;

    public Template gridCube;
    public Camera cam;

    /// <summary>The markers, row by row from the top.</summary>
    public Entity[] gridCubes = [];
    public bool allReset = true;

    private readonly bool[,] active = new bool[Rows, Columns];
    private readonly int[,] level = new int[Rows, Columns];

    /// <summary>The highest level reported for a cell in this physics step, or null if it is not marked.</summary>
    public int? MarkAt(int row, int column) => active[row, column] ? level[row, column] : null;

    public void CheckPos(Vector3 futurePos, int myLevel)
    {
        Vector3 seen = cam.Entity.ToLocal(futurePos);
        if (MathF.Abs(seen.X) > HalfWidth || MathF.Abs(seen.Y) > HalfHeight)
            return;
        int row = Rows - 1 - CellAlong(seen.Y + HalfHeight);
        int column = CellAlong(seen.X + HalfWidth);

        active[row, column] = true;
        level[row, column] = Math.Max(level[row, column], myLevel);
        allReset = false;
        Entity cube = gridCubes[row * Columns + column];
        cube.Get<GridZoneTest>().TurnOff();
        cube.Activate();
    }

    public void ResetPos()
    {
        Array.Clear(active);
        Array.Clear(level);
        allReset = true;
    }

    protected override void OnStart()
    {
        gridCubes = Pool.Fill(Scene, gridCube, Rows * Columns);
        for (int i = 0; i < gridCubes.Length; i++)
        {
            gridCubes[i].Position = new Vector3(i % Columns - Columns / 2, 0f, Rows / 2 - i / Columns) * CellSize;
            gridCubes[i].SetParent(cam.Entity);
        }
    }

    protected override void OnPhysics()
    {
        if (!allReset)
            ResetPos();
    }

    /// <summary>A point on the line between two cells belongs to the lower one.</summary>
    private static int CellAlong(float distance) => Math.Max((int)MathF.Ceiling(distance / CellSize) - 1, 0);
}
