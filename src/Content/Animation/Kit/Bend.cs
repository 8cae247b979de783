namespace Talvane.Content.Animation;

/// <summary>How a part of the trunk is turned, in degrees.</summary>
/// <param name="Lean">Forward; for a head, looking down.</param>
/// <param name="Twist">To the right, which brings the left shoulder forward.</param>
/// <param name="Tilt">Sideways to the right.</param>
public readonly record struct Bend(float Lean = 0f, float Twist = 0f, float Tilt = 0f)
{
    internal Quaternion Rotation => Quaternion.Euler(Lean, Twist, -Tilt);
    internal Bend Mirrored => new(Lean, -Twist, -Tilt);

    public static Bend operator +(Bend a, Bend b) => new(a.Lean + b.Lean, a.Twist + b.Twist, a.Tilt + b.Tilt);

    public static Bend operator *(Bend bend, float factor) =>
        new(bend.Lean * factor, bend.Twist * factor, bend.Tilt * factor);
}
