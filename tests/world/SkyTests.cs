/*
 * Checks the two grids of nine background tiles, stars and nebulae, that follow the ship. Tests
 * move the ship or report a tile as entered, then compare tile positions before and after.
 * AssertCentred holds the main rule, a full three by three grid around the tile nearest the ship,
 * and IsInView tells whether a tile that moved could be seen arriving.
 */
namespace Driftwake.Tests;

public sealed class SkyTests : IDisposable
{
    private readonly GameHarness game = GameHarness.InEmptySpace();
    private readonly BackgroundTileController stars;
    private readonly NebulaController nebulae;

    public SkyTests() => (stars, nebulae) = (game.Find<BackgroundTileController>(), game.Find<NebulaController>());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0f)]
    [InlineData(45f)]
    [InlineData(110f)]
    [InlineData(225f)]
    [InlineData(270f)]
    public void The_sky_stays_around_the_ship_for_10000_units_and_no_tile_arrives_in_view(float heading)
    {
        const float Stride = 2f;
        Entity[] tiles = [.. stars.tiles, .. nebulae.tiles];
        // Steps of 2 units make 5000 ticks for each heading, enough to cross many seams straight
        // on or at a slant.
        for (float flown = 0f; flown < 10_000f; flown += Stride)
        {
            Vector3[] before = Positions(tiles);
            game.Ship.Position += Parts.Polar(Stride, heading);
            game.Tick();
            // A tile is tested where it has landed, since a jump that ends in view would be seen
            // as stars popping up.
            Assert.DoesNotContain(tiles.Where((tile, i) => tile.Position != before[i]), IsInView);
        }
        AssertCentred(stars.tiles, stars.size);
        AssertCentred(nebulae.tiles, nebulae.size);
    }

    [Fact]
    public void Flying_to_and_fro_over_the_seams_keeps_the_grids_whole()
    {
        var random = new RandomSource(7);
        // Half a tile from the centre is where the nearest tile changes, so the ship starts on a
        // seam of the stars in x and of the nebulae in z. The fixed seed makes the jitter
        // repeatable.
        game.Ship.Position = new Vector3(stars.size / 2f, 0f, nebulae.size / 2f);
        for (int turn = 0; turn < 200; turn++)
        {
            game.Ship.Position += random.Jitter(25f);
            game.Tick(3);
            AssertCentred(stars.tiles, stars.size);
            AssertCentred(nebulae.tiles, nebulae.size);
        }
    }

    /// <summary>
    /// Entering the centre tile, 4, moves nothing. An edge tile shifts the grid by one row or
    /// column, 3 tiles; a corner tile shifts it by both, which share a tile, so 3 + 3 - 1 = 5.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(1, 3)]
    [InlineData(5, 3)]
    [InlineData(0, 5)]
    [InlineData(8, 5)]
    public void Only_the_nebula_tiles_that_move_get_a_new_picture(int entered, int moved)
    {
        Vector3[] before = Positions(nebulae.tiles);
        nebulae.FindObjectIn2dArray(entered, nebulae.tiles[entered].Name);

        bool[] hasMoved = [.. nebulae.tiles.Select((tile, i) => tile.Position != before[i])];
        Assert.Equal(moved, hasMoved.Count(yes => yes));
        Assert.Equal(hasMoved, nebulae.nebulaTileId.Select(tile => tile.moveX != 0f));
        Assert.All(nebulae.nebulaTileId, tile => Assert.Same(tile.nebulaPics[tile.pickId], tile.nebulaPics.Single(pic => pic.IsActive)));
        Assert.All(nebulae.nebulaTileId, tile => Assert.Equal(0f, tile.nebulaPics[tile.pickId].Position.Y, tolerance: 0.01f));
    }

    [Fact]
    public void The_stars_recentre_on_request_unless_the_ship_is_outside_every_tile()
    {
        Vector3[] before = Positions(stars.tiles);
        // Five tiles out is beyond the grid, which reaches 1.5 tiles from its centre, so there is
        // no current tile to centre on.
        game.Ship.Position = new Vector3(5f * stars.size, 0f, 0f);
        stars.FindCurrentTile();
        Assert.Equal(before, Positions(stars.tiles));

        game.Ship.Position = new Vector3(-stars.size, 0f, stars.size);
        stars.FindCurrentTile();
        AssertCentred(stars.tiles, stars.size);
    }

    [Fact]
    public void A_report_from_an_unknown_nebula_tile_is_logged_and_moves_nothing()
    {
        Vector3[] before = Positions(nebulae.tiles);
        nebulae.FindObjectIn2dArray(2, "Nowhere");

        Assert.Equal(before, Positions(nebulae.tiles));
        Assert.Equal([" I did not find the match I think the id is2"], game.Log.Errors);
        // The reported tile's collider is off even though no match was found, and the other eight
        // stay on.
        Assert.Equal([nebulae.tileColliders[2]], nebulae.tileColliders.Where(volume => !volume.Enabled));
    }

    private static Vector3[] Positions(Entity[] tiles) => [.. tiles.Select(tile => tile.Position)];

    private void AssertCentred(Entity[] tiles, float pitch)
    {
        // With a pitch of 100, a ship at x = 260 rounds to column 3, so columns are expected at
        // 200, 300 and 400. Tiles are sorted by z and then x because any of them may fill any
        // cell.
        Vector3 centre = Vector3.Round(game.Ship.Position / pitch);
        IEnumerable<Vector3> expected = Enumerable.Range(0, 9).Select(i => (centre + new Vector3(i % 3 - 1, 0f, i / 3 - 1)) * pitch);
        Assert.Equal(expected, Positions(tiles).OrderBy(position => position.Z).ThenBy(position => position.X));
    }

    /// <summary>
    /// The tile's own extent is ignored: what counts is a speck in view, on the tile or on an
    /// active child. A part without a Backdrop gives null, which the comparison turns into false.
    /// </summary>
    private bool IsInView(Entity part) =>
        part.IsActive
        && (part.Children.Any(IsInView)
            || part.Find<Backdrop>()?.Specks.ToArray().Any(speck => IsInView(part.ToWorld(speck.Position), speck.Size / 2f)) == true);

    private bool IsInView(Vector3 point, float radius)
    {
        Camera camera = game.Scene.Camera!;
        Vector3 offset = Vector3.Abs(point - camera.Entity.Position);
        // The view widens with depth. MaxView applies at height 0, so from a camera 70 up, a point
        // 70 below that plane has twice the reach.
        Vector2 reach = camera.MaxView / 2f * offset.Y / camera.Entity.Position.Y;
        return offset.X - radius < reach.X && offset.Z - radius < reach.Y;
    }
}
