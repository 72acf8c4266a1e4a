namespace Driftwake.Engine;

public enum Orientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    Automatic,
}

/// <summary>The screen as scripts see it. Orientation wishes are only recorded: a desktop window does not rotate.</summary>
public sealed class Display
{
    private static readonly Vector2 ReferenceSize = new(1920, 1080);

    public event Action? Resized;

    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 720;
    public Vector2 Size => new(Width, Height);

    /// <summary>Pixels per layout unit. The interface is laid out for 1920 x 1080 and always fits whole.</summary>
    public float InterfaceScale => MathF.Min(Width / ReferenceSize.X, Height / ReferenceSize.Y);

    public Orientation Orientation { get; set; } = Orientation.LandscapeLeft;

    /// <summary>The orientations that <see cref="Orientation.Automatic"/> may turn to.</summary>
    public IReadOnlyList<Orientation> AutoRotations { get; set; } = [];

    /// <summary>The most frames a second that the host should draw.</summary>
    public int TargetFrameRate { get; set; } = Clock.TicksPerSecond;

    public void Resize(int width, int height)
    {
        if (width < 1 || height < 1 || (width == Width && height == Height))
            return;
        Width = width;
        Height = height;
        Resized?.Invoke();
    }
}
