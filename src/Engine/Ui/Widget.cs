namespace Talvane.Engine.Ui;

/// <summary>A component that occupies its object's rectangle.</summary>
public abstract class Widget : Component
{
    public UiRect Rect => field ??= UiRect.Of(this);
}
