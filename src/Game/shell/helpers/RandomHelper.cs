/*
 * Wraps the shared generator in draws of booleans, numbers and list elements, and in shuffling.
 */
namespace Talvane.Game.Shell;

/// <summary>Plain random draws.</summary>
public static class RandomHelper
{
    public static bool RandomBool() => Rng.Shared.Value < 0.5f;

    /// <summary>
    /// A percent of 30 succeeds for draws below 30, and 0 cannot succeed because no draw is below
    /// it.
    /// </summary>
    public static bool RandomByPercent(float percent) => RandomFloat(0f, 100f) < percent;

    /// <summary>Leaves out the top.</summary>
    public static int RandomInt(int min, int max) => Rng.Shared.Range(min, max);

    public static float RandomFloat(float min, float max) => Rng.Shared.Range(min, max);

    public static T RandomElement<T>(IReadOnlyList<T>? list) =>
        list is { Count: > 0 } ? Rng.Shared.Pick(list) : throw new ArgumentException("List is null or empty");

    public static void Shuffle<T>(IList<T> list) => list.Shuffle();
}
