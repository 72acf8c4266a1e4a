/*
 * Walks the tree of interface elements and hands their images and labels to the batch in drawing
 * order. Draw sets the scale from interface units to pixels, which the later steps read, and Visit
 * then passes the rectangle and opacity down from parent to child. Labels are measured first, so
 * that they can be shrunk and aligned before DrawLine places their letters.
 */
namespace Driftwake.Desktop;

/// <summary>Lays out and draws the canvas: parents beneath their children, earlier children beneath later ones.</summary>
internal sealed class InterfacePass(InterfaceBatch batch, Font font)
{
    private const float HoverLightening = 0.1f;
    private const float PressLightening = 0.25f;
    private const float DisabledOpacity = 0.35f;

    private float pixelsPerUnit;

    public void Draw(Entity canvas, Display screen)
    {
        pixelsPerUnit = screen.InterfaceScale;
        batch.Begin(screen.Size);
        Visit(canvas, new ScreenRect(screen.Size / 2f, screen.Size), opacity: 1f);
        batch.End();
    }

    /// <summary>
    /// Alpha comes from the colour before mixing, so lightening does not change how opaque it is.
    /// </summary>
    private static Colour Toned(Colour colour, float lightening, float opacity) =>
        colour.Mixed(Colour.White, lightening).WithAlpha(colour.A * opacity);

    private void Visit(Entity element, ScreenRect parent, float opacity)
    {
        // An element without a UiRect takes over its parent's rectangle, so it can serve purely as
        // a group.
        ScreenRect rect = element.Find<UiRect>()?.Within(parent) ?? parent;
        Button? button = element.Find<Button>();
        // Opacity carries down to the children, whereas lightening stays with the button's own
        // element. A disabled button within another is drawn at 0.35 * 0.35, about 0.12.
        if (button is { Enabled: false })
            opacity *= DisabledOpacity;
        float lightening = button switch
        {
            { IsHeld: true } => PressLightening,
            { IsHovered: true } => HoverLightening,
            _ => 0f,
        };

        for (int i = 0; i < element.Components.Count; i++)
        {
            if (element.Components[i] is Image { Enabled: true } image)
                Draw(image, rect, lightening, opacity);
            else if (element.Components[i] is Label { Enabled: true } label)
                Draw(label, rect, Toned(label.Colour, lightening, opacity));
        }
        for (int i = 0; i < element.Children.Count; i++)
        {
            if (element.Children[i].IsActive)
                Visit(element.Children[i], rect, opacity);
        }
    }

    private void Draw(Image image, ScreenRect rect, float lightening, float opacity)
    {
        // The batch widens a box to at least one pixel, so a collapsed rectangle would otherwise
        // still leave a mark.
        if (rect.Size.X <= 0f || rect.Size.Y <= 0f)
            return;
        Colour colour = Toned(image.Colour, lightening, opacity);
        float fill = Maths.Clamp01(image.Fill);
        if (image.Texture != null)
        {
            batch.AddPicture(rect, image.Texture, colour, fill);
            return;
        }
        Colour border = Toned(image.BorderColour, lightening, opacity);
        batch.AddBox(rect, colour, image.CornerRadius * pixelsPerUnit, image.BorderWidth * pixelsPerUnit, border, fill);
    }

    private void Draw(Label label, ScreenRect rect, Colour colour)
    {
        ReadOnlySpan<char> text = label.Text;
        float widest = 0f;
        foreach (Range line in text.Split('\n'))
            widest = MathF.Max(widest, font.Measure(text[line], label.Tracking));
        // Covers empty text, and keeps the division below from dividing by zero.
        if (widest == 0f)
            return;

        float size = MathF.Min(label.Size * pixelsPerUnit, rect.Size.X / widest);
        // Centres the block from the top of the first line's capitals to the last baseline, with y
        // up. Two lines at size 20 start (1.3 - 0.71) * 10 = 5.9 above the centre and end 20.1
        // below it, as far as the capitals reach above.
        float baseline = rect.Centre.Y + (text.Count('\n') * Font.LineHeight - Font.CapitalHeight) * size / 2f;
        foreach (Range line in text.Split('\n'))
        {
            float slack = rect.Size.X - font.Measure(text[line], label.Tracking) * size;
            float indent = label.Align switch
            {
                TextAlign.Left => 0f,
                TextAlign.Right => slack,
                _ => slack / 2f,
            };
            // Only the drawn baseline is rounded, to keep letters crisp; the running value stays
            // exact, so errors do not add up over many lines.
            DrawLine(text[line], new Vector2(rect.Min.X + indent, MathF.Round(baseline)), size, label.Tracking, colour);
            baseline -= Font.LineHeight * size;
        }
    }

    private void DrawLine(ReadOnlySpan<char> line, Vector2 pen, float size, float tracking, Colour colour)
    {
        foreach (char letter in line)
        {
            Glyph glyph = font[letter];
            if (glyph.Picture != null)
                batch.AddPicture(new ScreenRect(pen + glyph.Centre * size, glyph.Size * size), glyph.Picture, colour);
            // A letter without a picture, such as a space, still moves the pen.
            pen.X += (glyph.Advance + tracking) * size;
        }
    }
}
