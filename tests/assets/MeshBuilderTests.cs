/*
 * Builds one solid with each MeshBuilder shape and compares the volume enclosed by its facets with
 * the volume known from geometry. VolumeOf adds up signed pieces, so a missing or inward-facing
 * facet changes the total.
 */
using Driftwake.Game.Assets;

namespace Driftwake.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// An L-shaped, concave outline with an area of 3 + 2 = 5, so a slab from 1 to 3 holds 10,
    /// whichever way round the points are listed.
    /// </summary>
    private static readonly (float, float)[] Elbow = [(1f, 0f), (4f, 0f), (4f, 1f), (2f, 1f), (2f, 3f), (1f, 3f)];

    /// <summary>The volume only comes out right if the surface is closed and every facet faces outward.</summary>
    [Fact]
    public void Solids_are_closed_and_face_outward()
    {
        Colour paint = Colour.White;
        (MeshBuilder Solid, float Volume)[] cases =
        [
            (new MeshBuilder().Slab(paint, 1f, 3f, 0f, Elbow), 10f),
            (new MeshBuilder().Slab(paint, 1f, 3f, 0f, [.. Enumerable.Reverse(Elbow)]), 10f),
            (new MeshBuilder().Mirrored(side => side.Slab(paint, 1f, 3f, 0f, Elbow)), 20f),
            (new MeshBuilder().Box(paint, Vector3.One, new(2f, 1f, 2f), bevel: 1f), 4f / 3f),
            (new MeshBuilder().Prism(paint, Vector3.One, new(1f, 4f, 1f), 1f, 0f, sides: 4), 2f),
            (new MeshBuilder().Hull(paint, Vector3.One, (-1f, 0f, 0f), (0f, 1f, 1f), (2f, 0f, 0f)), 2.598f),
            (new MeshBuilder().Ring(paint, Vector3.One, 2f, 1f, 1f, sides: 4), 4f),
            (new MeshBuilder().Ball(paint, Vector3.One, 1f, detail: 0), 2.536f),
        ];

        Assert.All(cases, solid => Assert.Equal(solid.Volume, VolumeOf(solid.Solid.Build()), tolerance: 0.01f));
    }

    private static float VolumeOf(Mesh mesh) => mesh.Vertices.ToArray().Chunk(3).Sum(corners =>
    {
        // Each facet spans a tetrahedron with the origin, whose volume is area times distance to
        // the plane over three. The sign comes from the stored normal, so an inward one subtracts.
        float area = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position).Length() / 2f;
        return area * Vector3.Dot(corners[0].Normal, corners[0].Position) / 3f;
    });
}
