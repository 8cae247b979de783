namespace Talvane.Engine.Ui;

/// <summary>A widget that draws something in a colour.</summary>
public abstract class Graphic : Widget
{
    public Color color = Color.White;

    /// <summary>Whether the pointer stops here, and goes to the nearest handler on this object or above it.</summary>
    public bool blocksPointer;

    [RunTime]
    public float Alpha
    {
        get => color.A;
        set => color.A = value;
    }

    /// <summary>Towards white above 0 and towards black below; a control shows its state so.</summary>
    internal float Highlight { get; set; }

    private protected Color ShownColor =>
        color.LerpTo((Highlight > 0 ? Color.White : Color.Black).WithAlpha(color.A), MathF.Abs(Highlight));

    internal abstract void Draw(UiDrawList list, Rect area);

    internal virtual bool IsHit(Vector2 pixel) =>
        Rect.PlacedScreenArea.Contains(pixel) && Rect.PlacedArea.Contains(Rect.ToLocal(pixel));

    // The rectangle must exist before the first layout.
    protected override void OnCreate() => _ = Rect;
}
