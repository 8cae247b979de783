namespace Talvane.Engine.Ui;

/// <summary>Sizes its rectangle to the label or layout on the same object.</summary>
public sealed class ContentFitter : Widget, ILayout
{
    private const float Tolerance = 0.01f;

    public bool fitsWidth;
    public bool fitsHeight = true;

    bool ILayout.Arrange()
    {
        if (Get<IMeasured>() is not { } content)
            return false;
        Vector2 change =
            (content.PreferredSize - Rect.PlacedArea.Size) * new Vector2(fitsWidth ? 1 : 0, fitsHeight ? 1 : 0);
        if (change.Length() < Tolerance)
            return false;
        Rect.size += change;
        return true;
    }
}
