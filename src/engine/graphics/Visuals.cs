namespace Driftwake.Engine;

/// <summary>Something drawn in the world while it is live.</summary>
public abstract class Visual : Component;

/// <summary>A lit mesh.</summary>
public sealed class Model(Mesh mesh, Colour? tint = null) : Visual
{
    public Mesh Mesh { get; } = mesh;
    public Colour Tint { get; set; } = tint ?? Colour.White;

    /// <summary>
    /// Drawn before the other models and hidden by all of them, however high it stands: the hull of a large ship, which
    /// rises above the plane of play and must not cover what flies over it.
    /// </summary>
    public bool Beneath { get; init; }

    private protected override void OnWake() => Scene.Models.Add(this);

    private protected override void OnSleep() => Scene.Models.Remove(this);
}

/// <summary>A picture that lies flat, its top toward its object's nose, and adds its light to whatever is behind it.</summary>
public sealed class Sprite(Texture texture, Colour colour, Vector2 size) : Visual
{
    public Sprite(Texture texture, Colour colour, float size) : this(texture, colour, new Vector2(size)) { }

    public Texture Texture { get; } = texture;
    public Colour Colour { get; set; } = colour;

    /// <summary>Along the object's x and z axes, before scaling.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>The picture's centre in its object's space.</summary>
    public Vector3 Offset { get; init; }

    private protected override void OnWake() => Scene.Sprites.Add(this);

    private protected override void OnSleep() => Scene.Sprites.Remove(this);
}

/// <summary>One star or cloud of a backdrop, placed in its object's space.</summary>
public readonly record struct Speck(Texture Texture, Vector3 Position, float Size, Colour Colour, float Yaw = 0f);

/// <summary>A fixed scatter of sprites that is drawn behind everything else.</summary>
public sealed class Backdrop(Speck[] specks) : Visual
{
    public ReadOnlySpan<Speck> Specks => specks;

    private protected override void OnWake() => Scene.Backdrops.Add(this);

    private protected override void OnSleep() => Scene.Backdrops.Remove(this);
}
