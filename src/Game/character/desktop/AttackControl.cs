namespace Talvane.Game.Character;

/// <summary>Whether an action is bound to a key or to a mouse button.</summary>
public enum ControlType
{
    Keys,
    Mouse,
}

/// <summary>The buttons of the mouse.</summary>
public enum MouseButtonType
{
    Left,
    Right,
    Middle,
}

/// <summary>Binds one attack to a key or a mouse button.</summary>
public sealed class AttackControl
{
    public ControlType controlType;
    public Key keyCode;
    public MouseButtonType mouseButtonType;

    /// <summary>The on-screen control that it stands for.</summary>
    public string alternativeButtonName = "";

    public bool IsHeld => Keys.IsHeld(BoundKey);
    public bool WentDown => Keys.WentDown(BoundKey);

    private Key BoundKey => controlType == ControlType.Keys ? keyCode : Key.MouseLeft + (int)mouseButtonType;
}
