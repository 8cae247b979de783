/*
 * Each sample turns the pointer, or the keys while untouched, into a deflection that moves the
 * knob and is passed to the control set under both axis names.
 */
namespace Talvane.Engine.Input;

/// <summary>A stick that four sets of keys or the pointer deflect, read as two named axes.</summary>
public sealed class Joystick : TouchControl
{
    public string horizontalAxis = "HorizontalJoystick";
    public string verticalAxis = "VerticalJoystick";
    public Key[] leftKeys = [];
    public Key[] rightKeys = [];
    public Key[] downKeys = [];
    public Key[] upKeys = [];
    public UiRect? knob;

    public Vector2 Deflection { get; private set; }

    private float Radius => Rect.PlacedArea.Width / 2;

    internal override void Sample(TouchControlSet set)
    {
        // Two keys together give (1, 1), which is longer than the pointer's limit of 1.
        Deflect(
            IsTouched
                ? ((Rect.ToLocal(Mouse.Position) - Rect.PlacedArea.Center) / Radius).ClampLength(1)
                : new Vector2(Keys.Axis(leftKeys, rightKeys), Keys.Axis(downKeys, upKeys))
        );
        set.Deflect(horizontalAxis, Deflection.X);
        set.Deflect(verticalAxis, Deflection.Y);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Deflect(Vector2.Zero);
    }

    private void Deflect(Vector2 deflection)
    {
        Deflection = deflection;
        // The knob's rim stays inside: with radius 100 and width 40, its centre moves at most 80.
        knob?.position = deflection.ClampLength(1) * (Radius - knob.size.X / 2);
    }
}
