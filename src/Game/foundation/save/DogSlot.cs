namespace Talvane.Game.Foundation;

/// <summary>Which of the player's three places a companion dog fills.</summary>
public enum DogSlot
{
    None,
    Primary,
    Secondary,
    Tertiary,
}
