namespace Talvane.Game.Progression;

/// <summary>Which whole item a row settles on: the one behind, the one ahead, or the nearest.</summary>
public enum ItemSliderDirection
{
    Left,
    Right,
    Auto,
}
