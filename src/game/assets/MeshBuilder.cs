namespace Driftwake.Game.Assets;

/// <summary>Assembles a flat-shaded model from simple solids. The nose points along +z and the camera looks down from +y.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<MeshVertex> vertices = [];

    public Mesh Build() => new([.. vertices]);

    /// <summary>Adds parts together with their mirror image in x.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> parts) => Copies(parts, Matrix4x4.Identity, Matrix4x4.CreateScale(-1f, 1f, 1f));

    /// <summary>Adds evenly spaced copies of parts around the y axis.</summary>
    public MeshBuilder Radial(int count, Action<MeshBuilder> parts) =>
        Copies(parts, [.. Enumerable.Range(0, count).Select(i => Matrix4x4.CreateRotationY(MathF.Tau * i / count))]);

    /// <summary>Adds parts turned by the angles, in degrees, and then moved.</summary>
    public MeshBuilder At(Vector3 position, Action<MeshBuilder> parts, float yaw = 0f, float pitch = 0f, float roll = 0f) =>
        Copies(parts, Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, roll)) * Matrix4x4.CreateTranslation(position));

    /// <summary>Adds a numbered row of parts.</summary>
    public MeshBuilder Repeated(int count, Action<int> part)
    {
        for (int i = 0; i < count; i++)
            part(i);
        return this;
    }

    /// <summary>Adds parts stretched along each axis.</summary>
    public MeshBuilder Scaled(Vector3 scale, Action<MeshBuilder> parts) => Copies(parts, Matrix4x4.CreateScale(scale));

    /// <summary>Adds a triangle that faces the <paramref name="outward"/> side, whatever the order of its corners.</summary>
    public MeshBuilder Triangle(Paint paint, Vector3 a, Vector3 b, Vector3 c, Vector3 outward)
    {
        Vector3 normal = Vector3.Cross(b - a, c - a).Unit();
        if (normal == Vector3.Zero)
            return this;
        if (Vector3.Dot(normal, outward) < 0f)
            (b, c, normal) = (c, b, -normal);

        Colour colour = paint.Colour.WithAlpha(paint.Glow);
        vertices.AddRange(new MeshVertex(a, normal, colour), new MeshVertex(b, normal, colour), new MeshVertex(c, normal, colour));
        return this;
    }

    private MeshBuilder Copies(Action<MeshBuilder> parts, params ReadOnlySpan<Matrix4x4> placements)
    {
        var builder = new MeshBuilder();
        parts(builder);
        foreach (Matrix4x4 placement in placements)
        {
            foreach (MeshVertex[] corners in builder.vertices.Chunk(3))
            {
                (Vector3 at, Vector3 normal, Colour colour) = corners[0];
                Triangle(
                    new Paint(colour, colour.A),
                    Vector3.Transform(at, placement),
                    Vector3.Transform(corners[1].Position, placement),
                    Vector3.Transform(corners[2].Position, placement),
                    Vector3.TransformNormal(normal, placement));
            }
        }
        return this;
    }
}
