namespace Driftwake.Engine;

/// <summary>A one-channel picture, rows from the top down, that is coloured when it is drawn.</summary>
/// <param name="distanceRange">
/// 0 for a picture of plain brightness. Otherwise the picture is a distance field, which stays sharp at any size: the
/// outline lies at mid-grey, and black and white are this many texels apart.
/// </param>
public sealed class Texture(int width, int height, byte[] texels, float distanceRange = 0f)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public float DistanceRange { get; } = distanceRange;
    public ReadOnlySpan<byte> Texels => texels;
}
