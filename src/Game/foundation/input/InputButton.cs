namespace Talvane.Game.Foundation;

/// <summary>A logical button: an on-screen control and a keyboard input, either of which may be empty.</summary>
public sealed record InputButton(string ButtonName, string InputName)
{
    /// <summary>Held.</summary>
    public bool IsPressed => GetButtonState(isPress: true);

    /// <summary>Went down in this frame.</summary>
    public bool IsDown => GetButtonState(isPress: false);

    public bool GetButtonState(bool isPress)
    {
        if (InputUtils.HasCursorControl)
            return isPress ? InputUtils.GetButton(InputName) : InputUtils.GetButtonDown(InputName);
        return isPress ? TouchControls.IsHeld(ButtonName) : TouchControls.WentDown(ButtonName);
    }
}
