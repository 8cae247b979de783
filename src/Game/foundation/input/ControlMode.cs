namespace Talvane.Game.Foundation;

/// <summary>Where buttons are read: from the keyboard's own table, or else from the on-screen controls.</summary>
public enum ControlMode
{
    simple = 1,
    touch = 2,
    keyboard = 3,
}
