namespace Talvane.Game.Foundation;

/// <summary>The titles that this code can be built as.</summary>
public enum GameTitle
{
    Unspecified,
    Talvane,
    Orrisk,
    Plumet,
    Dunmere,
    Kestrow,
    Varnelle,
}
