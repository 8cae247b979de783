namespace Talvane.Content.City;

/// <summary>
/// One outer face of a floor plan. Its pose stands at the left foot as seen from outside: x runs along the wall, and
/// what juts out has negative z.
/// </summary>
internal readonly record struct Wall(Pose Pose, float Length)
{
    public static Wall Front(Rect plan) => new(new Pose(plan.Min.AtHeight(0f)), plan.Width);

    /// <summary>The front, left, back and right walls.</summary>
    public static Wall[] Around(Rect plan) =>
        [
            Front(plan),
            new(new Pose(new Vector3(plan.X, 0f, plan.Max.Y), 90f), plan.Height),
            new(new Pose(plan.Max.AtHeight(0f), 180f), plan.Width),
            new(new Pose(new Vector3(plan.Max.X, 0f, plan.Y), 270f), plan.Height),
        ];

    /// <summary>The middle and the width of each of the equal bays that fill the wall.</summary>
    public IEnumerable<(float X, float Width)> Bays(float pitch)
    {
        var width = Length / Math.Max(1, Maths.RoundToInt(Length / pitch));
        return Plot.Spaced(0f, Length, pitch).Select(x => (x, width));
    }
}
