namespace Talvane.Engine.Ui;

/// <summary>What sets a label off from its background.</summary>
public enum LabelEffect
{
    None,
    Shadow,
    Outline,
}

/// <summary>Text in a rectangle, with colour tags; it is never cut off, only wrapped or shrunk.</summary>
public sealed class Label : Graphic, IMeasured
{
    private const float SmallestShare = 0.5f;

    public string text = "";
    public Font font = Font.Bold;
    public float fontSize = 20;
    public Anchor alignment = Anchor.Center;
    public bool wrap;

    /// <summary>Uses smaller letters, down to half the size, when the text would overflow.</summary>
    public bool shrinkToFit;

    public LabelEffect effect;
    public Color effectColor = Color.Black;

    /// <summary>Multiplies the colour at the top of each letter.</summary>
    public Color gradientTop = Color.White;
    public Color gradientBottom = Color.White;

    private readonly TextBlock block = new();
    private (string Text, Font Font, float FontSize, bool Wrap, Vector2 Room)? fittedFor;
    private float fittedSize;

    /// <summary>The size of the text at full font size; a wrapping label keeps its width.</summary>
    public Vector2 PreferredSize => Measure(fontSize, Rect.PlacedArea.Width);

    internal override void Draw(UiDrawList list, Rect area)
    {
        if (string.IsNullOrEmpty(text))
            return;
        float size = shrinkToFit ? SizeThatFits(area.Size) : fontSize;
        Measure(size, area.Width);
        block.Draw(
            list,
            area,
            size,
            alignment,
            new TextPaint(ShownColor, gradientTop, gradientBottom, effect, effectColor)
        );
    }

    private Vector2 Measure(float size, float width)
    {
        block.Set(text ?? "", font, wrap && width > 0 ? width / size : float.MaxValue);
        return block.Extent * size;
    }

    private float SizeThatFits(Vector2 room)
    {
        if (fittedFor == (text, font, fontSize, wrap, room))
            return fittedSize;
        fittedFor = (text, font, fontSize, wrap, room);
        fittedSize = fontSize;
        while (fittedSize > fontSize * SmallestShare && Overflows(Measure(fittedSize, room.X), room))
            fittedSize--;
        return fittedSize;
    }

    // A single line may stand a little proud of a tight rectangle.
    private bool Overflows(Vector2 extent, Vector2 room) =>
        extent.X > room.X + 1 || extent.Y > MathF.Max(room.Y + 1, fittedSize * 1.5f);
}
