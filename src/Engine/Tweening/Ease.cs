namespace Talvane.Engine.Tweening;

/// <summary>How a tween's progress is shaped: "in" starts gently, "out" ends gently.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InOutSine,
    OutCubic,
    InBack,
    OutBack,
    OutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class EaseCurves
{
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress at a fraction of the duration: exactly 0 at the start and 1 at the end.</summary>
    public static float Evaluate(this Ease ease, float t) =>
        ease switch
        {
            _ when t <= 0 => 0,
            _ when t >= 1 => 1,
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
            Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
            Ease.InBack => Back(t),
            Ease.OutBack => 1 - Back(1 - t),
            Ease.OutBounce => Bounce(t),
            _ => t,
        };

    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    // A fall that takes one unit of time, then three hops, each half as long as the last.
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (apex, halfHop) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfHop * halfHop + (time - apex) * (time - apex);
    }
}
