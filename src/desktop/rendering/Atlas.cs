/*
 * Packs single-channel pictures into one square texture and tells where each of them lies. The
 * indexer returns a known region or calls Add, which takes a cell from Reserve, pads the picture
 * with Framed and uploads it with the smaller mipmap levels that Halved derives. Cell sides and
 * shelf offsets are multiples of Margin, and the uploads rely on this to stay exact at the
 * smallest level. Regions and shelves only grow: space once given out is not reused.
 */
using Silk.NET.OpenGL;
using Texture = Driftwake.Engine.Texture;

namespace Driftwake.Desktop;

/// <summary>A picture's corners in the atlas's texture coordinates.</summary>
internal readonly record struct AtlasRegion(float Left, float Top, float Right, float Bottom);

/// <summary>One texture that takes in every picture and letter at its first use, so that a batch never has to switch.</summary>
internal sealed class Atlas
{
    private const TextureUnit Unit = TextureUnit.Texture0;
    private const int Side = 2048;
    private const int SmallestLevel = 3;

    /// <summary>Cells are aligned to this, and framed by as much of their own edge, so that no mipmap mixes two pictures.</summary>
    private const int Margin = 1 << SmallestLevel;

    private readonly GL gl;
    private readonly Dictionary<Texture, AtlasRegion> regions = [];
    private readonly List<(int Top, int Height, int Used)> shelves = [];

    public unsafe Atlas(GL gl)
    {
        this.gl = gl;
        Device.CreateTexture(gl, Unit, TextureMinFilter.LinearMipmapNearest);
        // The shrinking filter reads mipmaps, so without this limit OpenGL would expect levels
        // down to a single texel and treat the texture as incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, SmallestLevel);
        // Rows are packed at one byte per texel. A cell 48 wide is only 6 wide at level 3, which
        // the default alignment of four bytes would misread.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        for (int level = 0; level <= SmallestLevel; level++)
        {
            uint side = (uint)Side >> level;
            gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.R8, side, side, 0, PixelFormat.Red, PixelType.UnsignedByte, null);
        }
    }

    public AtlasRegion this[Texture picture] =>
        regions.TryGetValue(picture, out AtlasRegion known) ? known : regions[picture] = Add(picture);

    /// <summary>
    /// Adds a margin on both sides and rounds up to a multiple of 8: a side of 30 needs 46 and gets
    /// 53 / 8 * 8 = 48.
    /// </summary>
    private static int CellSide(int pictureSide) => (pictureSide + 3 * Margin - 1) / Margin * Margin;

    private static byte[] Framed(Texture picture, int width, int height)
    {
        byte[] cell = new byte[width * height];
        for (int y = 0; y < height; y++)
        {
            ReadOnlySpan<byte> source = picture.Texels.Slice(Math.Clamp(y - Margin, 0, picture.Height - 1) * picture.Width, picture.Width);
            Span<byte> row = cell.AsSpan(y * width, width);
            row[..Margin].Fill(source[0]);
            row[Margin..].Fill(source[^1]);
            source.CopyTo(row[Margin..]);
        }
        return cell;
    }

    /// <summary>
    /// Averages blocks of two by two texels, adding 2 to round to the nearest value. The width is
    /// that of the cell passed in, and both its sides must be even.
    /// </summary>
    private static byte[] Halved(byte[] cell, int width)
    {
        byte[] half = new byte[cell.Length / 4];
        for (int row = 0, next = 0; row < cell.Length; row += 2 * width)
        {
            for (int i = row; i < row + width; i += 2)
                half[next++] = (byte)((cell[i] + cell[i + 1] + cell[i + width] + cell[i + width + 1] + 2) / 4);
        }
        return half;
    }

    private AtlasRegion Add(Texture picture)
    {
        int width = CellSide(picture.Width), height = CellSide(picture.Height);
        (int x, int y) = Reserve(width, height);
        byte[] cell = Framed(picture, width, height);
        gl.ActiveTexture(Unit);
        for (int level = 0; level <= SmallestLevel; level++)
        {
            if (level > 0)
                cell = Halved(cell, width >> (level - 1));
            gl.TexSubImage2D<byte>(
                TextureTarget.Texture2D, level, x >> level, y >> level, (uint)width >> level, (uint)height >> level,
                PixelFormat.Red, PixelType.UnsignedByte, cell);
        }

        float left = x + Margin, top = y + Margin;
        return new AtlasRegion(left / Side, top / Side, (left + picture.Width) / Side, (top + picture.Height) / Side);
    }

    /// <summary>Finds room on a shelf of about the right height, or starts a new shelf.</summary>
    private (int X, int Y) Reserve(int width, int height)
    {
        // A shelf may be up to half as tall again as the cell, so a cell 48 high accepts shelves
        // from 48 to 72 and wastes little height.
        int index = shelves.FindIndex(shelf => shelf.Height >= height && shelf.Height <= height * 3 / 2 && shelf.Used + width <= Side);
        if (index < 0)
        {
            int top = shelves.Sum(shelf => shelf.Height);
            if (top + height > Side || width > Side)
                throw new InvalidOperationException("The texture atlas is full.");
            index = shelves.Count;
            shelves.Add((top, height, 0));
        }

        var chosen = shelves[index];
        shelves[index] = chosen with { Used = chosen.Used + width };
        return (chosen.Used, chosen.Top);
    }
}
