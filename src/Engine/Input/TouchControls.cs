namespace Talvane.Engine.Input;

/// <summary>The on-screen controls by name. Each answer holds for a whole frame; an unknown name reads false or 0.</summary>
public static class TouchControls
{
    private static TouchControlSet Set => World.Local<TouchControlSet>();

    public static bool IsHeld(string name) => Set.Held.Contains(name);

    public static bool WentDown(string name) => Set.Pressed.Contains(name);

    public static float Axis(string name) => Set.ReadAxis(name);

    /// <summary>The control on the object of this name, whether or not it is on offer.</summary>
    public static T? Find<T>(string name)
        where T : TouchControl => Scene.FindAll<T>(includeInactive: true).Find(control => control.Owner.Name == name);
}
