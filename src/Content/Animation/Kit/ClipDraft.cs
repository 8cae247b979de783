namespace Talvane.Content.Animation;

/// <summary>What every clip in the making has: a name, events and parameter curves. All times are in seconds.</summary>
public abstract class ClipDraft<TSelf>(string name)
    where TSelf : ClipDraft<TSelf>
{
    private const float SamplesPerSecond = 60f;
    private const int MostSamples = 241;

    private readonly List<ClipEvent> events = [];
    private readonly List<(string Parameter, (float Time, float Value)[] Keys)> curves = [];

    /// <summary>Calls the method of this name on the components beside the animator.</summary>
    public TSelf Event(float time, string method, object? argument = null)
    {
        events.Add(new ClipEvent(time, method, argument));
        return (TSelf)this;
    }

    /// <summary>Drives a float parameter smoothly through the keys while the clip plays.</summary>
    public TSelf Drives(string parameter, params (float Time, float Value)[] keys)
    {
        curves.Add((parameter, keys));
        return (TSelf)this;
    }

    /// <summary>Reads a value at even times from 0 to the clip's end.</summary>
    private protected static T[] Sample<T>(float seconds, Func<float, T> valueAt, float rate = SamplesPerSecond)
    {
        int count = Math.Clamp(Maths.CeilToInt(seconds * rate) + 1, 2, MostSamples);
        return [.. Enumerable.Range(0, count).Select(index => valueAt(seconds * index / (count - 1)))];
    }

    private protected AnimationClip Finish(float seconds, bool loops, BoneTrack[] tracks, RootMotion[] rootPath)
    {
        if (events.Exists(clipEvent => clipEvent.Time > seconds))
            throw new InvalidOperationException($"The clip '{name}' has an event after its end.");
        return new AnimationClip(name, seconds)
        {
            Loops = loops,
            Tracks = tracks,
            RootPath = rootPath.All(motion => motion == default) ? [] : rootPath,
            Events =
            [
                .. events.Select(timed => timed with { Time = timed.Time / seconds }).OrderBy(timed => timed.Time),
            ],
            Curves = [.. curves.Select(curve => new ClipCurve(curve.Parameter, Normalized(curve.Keys, seconds)))],
        };
    }

    private static Curve Normalized((float Time, float Value)[] keys, float seconds) =>
        Curve.Smooth(Array.ConvertAll(keys, key => (key.Time / seconds, key.Value)));
}
