namespace Talvane.Engine.Ui;

/// <summary>A component that hears presses on the graphics of its object and its children.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent press) { }

    /// <summary>Follows every press, wherever it ends, and also when a drag takes it over.</summary>
    void OnPointerUp(PointerEvent press) { }

    /// <summary>The press ended where it began.</summary>
    void OnPointerClick(PointerEvent press) { }
}
