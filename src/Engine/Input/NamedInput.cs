/*
 * Keeps names in tables held by the current world. Reads look up the keys and ask Keys for their
 * state in this frame. Mouse names are matched first, so an axis bound under one is not read.
 */
namespace Talvane.Engine.Input;

/// <summary>Keyboard buttons and axes by name; an unknown name reads false or 0.</summary>
public static class NamedInput
{
    /// <summary>
    /// A move of 20 pixels reads 2, so unlike bound axes the mouse's can pass 1.
    /// </summary>
    private const float AxisPerPixel = 0.1f;
    private const float AxisPerWheelStep = 0.1f;

    private static Bindings Bound => World.Local<Bindings>();

    /// <summary>
    /// Binding a name again replaces its earlier keys.
    /// </summary>
    public static void BindButton(string name, params Key[] keys) => Bound.Buttons[name] = keys;

    public static void BindAxis(string name, Key[] negative, Key[] positive) => Bound.Axes[name] = (negative, positive);

    public static bool IsHeld(string name) => Bound.Buttons.TryGetValue(name, out Key[]? keys) && Keys.AnyHeld(keys);

    public static bool WentDown(string name) =>
        Bound.Buttons.TryGetValue(name, out Key[]? keys) && Keys.AnyWentDown(keys);

    /// <summary>A bound axis, or one of the mouse's own.</summary>
    public static float Axis(string name) =>
        name switch
        {
            "Mouse X" => Mouse.Delta.X * AxisPerPixel,
            "Mouse Y" => Mouse.Delta.Y * AxisPerPixel,
            "Mouse ScrollWheel" or "Camera Zoom" => Mouse.Wheel * AxisPerWheelStep,
            _ => Bound.Axes.TryGetValue(name, out var axis) ? Keys.Axis(axis.Negative, axis.Positive) : 0,
        };

    private sealed class Bindings
    {
        public Dictionary<string, Key[]> Buttons { get; } = [];
        /// <summary>
        /// Names are matched with case.
        /// </summary>
        public Dictionary<string, (Key[] Negative, Key[] Positive)> Axes { get; } = [];
    }
}
