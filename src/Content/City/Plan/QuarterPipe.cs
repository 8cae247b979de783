namespace Talvane.Content.City;

/// <summary>The shape of a vertical ramp, in its own axes: the foot is the origin, and riders go up it along z.</summary>
public static class QuarterPipe
{
    public const float Width = 16f;
    public const float Radius = 3.6f;

    /// <summary>The curve is upright at the height of its radius, and a vertical face goes on to the coping.</summary>
    public const float Height = 4.2f;

    public const float DeckDepth = 2.5f;

    public static Vector3 Coping => new(0f, Height, Radius);

    public static Vector3 FaceNormal => Vector3.Back;
}
