/*
 * Checks a grid of cells laid over the camera's view, which records danger levels and shows a
 * marker in each cell touched. The constructor builds a scene with a camera looking straight down
 * and runs one tick; the tests then call CheckPos, or let a moving body do so, and read MarkAt and
 * the markers.
 */
namespace Driftwake.Tests;

public sealed class TraversalGridTests : IDisposable
{
    private readonly TraversalGrid grid = new() { gridCube = () => new Entity("Marker").With(new GridZoneTest()) };
    private readonly EngineHarness game;

    public TraversalGridTests()
    {
        game = new EngineHarness(scene =>
        {
            Entity eye = scene.Add("Camera", at: new(0f, 70f, 0f));
            eye.Rotation = Rotations.Euler(90f, 0f, 0f);
            grid.cam = eye.Add(new Camera { MaxView = new(124f, 70f) });
            scene.Add("Grid").Add(grid);
        });
        game.Tick();
    }

    private IEnumerable<int> Shown => Enumerable.Range(0, grid.gridCubes.Length).Where(i => grid.gridCubes[i].IsActive);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Cells are 10 units wide, with row 0 at the top. The point (-45, 25) lies on two lines and
    /// falls to the left and downward, to row 1, column 0; a nudge of 0.1 right and up gives row 0,
    /// column 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 35f, 0, 5)]
    [InlineData(0f, -35f, 6, 5)]
    [InlineData(-55f, 0f, 3, 0)]
    [InlineData(55f, 0f, 3, 10)]
    [InlineData(-45f, 25f, 1, 0)]
    [InlineData(-44.9f, 25.1f, 0, 1)]
    public void A_point_marks_its_cell_and_one_on_a_line_marks_the_lower_cell(float x, float y, int row, int column)
    {
        // An unturned camera keeps rounding from nudging a point off its line.
        grid.cam.Entity.Place(Vector3.Zero, Quaternion.Identity);
        grid.CheckPos(new Vector3(x, y, 0f), 2);

        Assert.Equal(2, grid.MarkAt(row, column));
        // Markers are stored row by row: with 11 columns, row 3 and column 5 give index 38.
        Assert.Equal([row * TraversalGrid.Columns + column], Shown);
    }

    [Fact]
    public void Points_outside_the_grid_are_ignored()
    {
        foreach (Vector3 point in (Vector3[])[new(0f, 0f, 35.1f), new(0f, 0f, -35.1f), new(55.1f, 0f, 0f), new(-55.1f, 0f, 0f)])
            grid.CheckPos(point, 1);
        Assert.Empty(Shown);
    }

    [Fact]
    public void A_cell_keeps_its_highest_level_for_one_step_and_its_marker_for_four_seconds()
    {
        grid.CheckPos(Vector3.Zero, 3);
        grid.CheckPos(Vector3.Zero, 1);
        Assert.Equal(3, grid.MarkAt(3, 5));

        game.Tick();
        // The mark is gone after one tick, while its marker stays on for about four seconds more.
        Assert.Null(grid.MarkAt(3, 5));
        Assert.InRange(game.RunUntil(() => !Shown.Any()), 3.95f, 4.05f);
    }

    [Fact]
    public void A_body_shows_the_marker_where_it_will_be_in_a_second()
    {
        var body = new Body();
        game.Ball("Runner", Vector3.Zero, body).Add(new FutureGridPos(grid) { rb = body });
        body.Velocity = new Vector3(30f, 0f, 20f);
        game.Tick();

        // One second at this velocity leads to (30, 0, 20), which is the centre of a cell, so the
        // marker's position can be compared directly.
        Near.Equal(new Vector3(30f, 0f, 20f), grid.gridCubes[Assert.Single(Shown)].Position);
    }
}
