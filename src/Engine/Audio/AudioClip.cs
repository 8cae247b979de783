namespace Talvane.Engine.Audio;

/// <summary>
/// A sound whose length is known at once, but whose samples are made in the background when a sound device first
/// needs them. Without a device they are never made.
/// </summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44100;

    // A minute of music takes 20 MB, so long clips are made again each time they are played.
    private const float LongestKept = 20;

    private readonly Func<Vector2[]> render;
    private Task<Vector2[]>? rendering;

    /// <param name="render">Makes the left and right samples; it runs on any thread.</param>
    public AudioClip(string name, float seconds, Func<Vector2[]> render) =>
        (Name, Length, this.render) = (name, seconds, render);

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }

    /// <summary>Makes the samples now, on this thread.</summary>
    public Vector2[] Render() => render();

    /// <summary>The samples, or none while they are being made; the first call sets that going.</summary>
    internal Vector2[]? TryGetSamples()
    {
        var task = rendering ??= Task.Run(render);
        return task.IsCompletedSuccessfully ? task.Result : null;
    }

    internal void ReleaseIfLong()
    {
        if (Length > LongestKept)
            rendering = null;
    }
}
