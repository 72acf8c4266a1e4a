namespace Driftwake.Engine;

/// <summary>A corner of a triangle. The colour's alpha says how much the surface shines by itself.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Colour Colour);

/// <summary>Triangles, three vertices each, which run clockwise when seen from outside. Their backs are not drawn.</summary>
public sealed class Mesh(MeshVertex[] vertices)
{
    public ReadOnlySpan<MeshVertex> Vertices => vertices;

    /// <summary>The distance of the farthest vertex from the origin.</summary>
    public float Radius { get; } = vertices.Max(vertex => vertex.Position.Length());
}
