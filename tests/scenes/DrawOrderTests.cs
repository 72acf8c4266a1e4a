namespace Driftwake.Tests;

public sealed class DrawOrderTests
{
    /// <summary>How far the hull rolls in a full turn, as the tilt's two ends.</summary>
    private static readonly float[] Rolls = [-1f, 1f];

    [Fact]
    public void The_ship_stays_in_sight_over_every_large_ship_even_banked_in_a_turn()
    {
        using var game = GameHarness.InEmptySpace();
        game.Hub.shipCollision.invincible = true;
        MissionController missions = game.Hub.missionController;
        List<string> hidden = [];
        for (int mission = Mission.FirstDelivery; mission <= Mission.StarDestroyer; mission++)
        {
            missions.StartMission(mission);
            game.Run(1f);
            foreach (Entity ship in LargeShips(game))
                hidden.AddRange(HowItHides(game, ship));
        }
        Assert.True(hidden.Count == 0, $"The ship is drawn under {string.Join("; ", hidden)}.");
    }

    /// <summary>The allied ships and the bosses that are in play now, and the delivery ship.</summary>
    private static IEnumerable<Entity> LargeShips(GameHarness game) =>
    [
        .. game.FindAll<EscortShip>().Where(ship => ship.IsLive).Select(ship => ship.Entity),
        .. game.FindAll<MotherShipController>().Where(boss => boss.IsLive).Select(boss => boss.Entity),
        .. game.FindAll<StarDestroyerController>().Where(boss => boss.IsLive).Select(boss => boss.Entity),
        .. game.FindAll<DeliveryController>().Where(delivery => delivery.IsLive)
            .SelectMany(delivery => delivery.Entity.Children.Where(child => child.Name == "Model")),
    ];

    /// <summary>
    /// Flies the ship, banked either way, over the parts of a large ship that rise highest, and looks down from the camera.
    /// Returns nothing, or how often and how much of the ship that large ship covers.
    /// </summary>
    private static IEnumerable<string> HowItHides(GameHarness game, Entity large)
    {
        Model[] parts = [.. Models(large)];
        Triangle[] covers = [.. parts.Where(part => !part.Beneath).SelectMany(Triangles)];
        Vector3[] highest = [.. parts.SelectMany(Triangles).Where(triangle => triangle.Top > -1.5f).Select(triangle => triangle.Centre)];
        Assert.NotEmpty(highest);

        ShipControl control = game.Hub.shipControl;
        (int Views, int Covered, int Most, int Of) seen = default;
        foreach (Vector3 spot in Enumerable.Range(0, 6).Select(i => highest[i * (highest.Length - 1) / 5]))
        {
            foreach (float roll in Rolls)
            {
                game.Ship.Position = spot with { Y = 0f };
                game.ShipBody.Velocity = Vector3.Zero;
                game.Scene.Camera!.Entity.Position = game.Ship.Position + Vector3.UnitY * 70f;
                control.anim.Set(ShipControl.TiltParameter, roll);
                game.Tick();

                Vector3 eye = game.Scene.Camera.Entity.Position;
                Vector3[] corners = [.. Models(control.playerShipMesh).SelectMany(Corners)];
                int covered = corners.Count(corner => covers.Any(triangle => triangle.Crosses(eye, corner)));
                seen = (seen.Views + 1, seen.Covered + Math.Sign(covered), Math.Max(seen.Most, covered), corners.Length);
            }
        }
        string name = large.Name == "Model" ? large.Parent!.Name : large.Name;
        return seen.Covered == 0 ? [] : [$"{name} in {seen.Covered} of {seen.Views} views, {seen.Most} of {seen.Of} corners at most"];
    }

    private static IEnumerable<Model> Models(Entity root) =>
        root.Components.OfType<Model>().Where(model => model.IsLive).Concat(root.Children.SelectMany(Models));

    private static Vector3[] Corners(Model model)
    {
        var corners = new Vector3[model.Mesh.Vertices.Length];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = model.Entity.ToWorld(model.Mesh.Vertices[i].Position);
        return corners;
    }

    private static IEnumerable<Triangle> Triangles(Model model) =>
        Corners(model).Chunk(3).Select(corner => new Triangle(corner[0], corner[1], corner[2]));

    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
    {
        public float Top => MathF.Max(A.Y, MathF.Max(B.Y, C.Y));

        public Vector3 Centre => (A + B + C) / 3f;

        /// <summary>Whether it lies on the line of sight from the eye to a point, short of the point.</summary>
        public bool Crosses(Vector3 eye, Vector3 point)
        {
            if (Top <= point.Y ||
                MathF.Max(A.X, MathF.Max(B.X, C.X)) < MathF.Min(eye.X, point.X) || MathF.Min(A.X, MathF.Min(B.X, C.X)) > MathF.Max(eye.X, point.X) ||
                MathF.Max(A.Z, MathF.Max(B.Z, C.Z)) < MathF.Min(eye.Z, point.Z) || MathF.Min(A.Z, MathF.Min(B.Z, C.Z)) > MathF.Max(eye.Z, point.Z))
                return false;

            // The segment from the eye against the triangle's plane, with the crossing inside all three edges.
            Vector3 sight = point - eye, ab = B - A, ac = C - A, across = Vector3.Cross(sight, ac);
            float facing = Vector3.Dot(ab, across);
            if (MathF.Abs(facing) < 1e-9f)
                return false;
            Vector3 fromA = eye - A;
            float u = Vector3.Dot(fromA, across) / facing;
            Vector3 up = Vector3.Cross(fromA, ab);
            float v = Vector3.Dot(sight, up) / facing, along = Vector3.Dot(ac, up) / facing;
            return u >= 0f && v >= 0f && u + v <= 1f && along > 0f && along < 0.999f;
        }
    }
}
