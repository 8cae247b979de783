namespace Talvane.Engine.Audio;

/// <summary>A level that the sources routed through it share.</summary>
/// <param name="levelName">The name by which an <see cref="AudioMixer"/> sets the level.</param>
public sealed class MixerGroup(string levelName) : Asset
{
    /// <summary>At this level and below, the group is silent.</summary>
    public const float Silence = -80;

    public string LevelName => levelName;
    public float Decibels { get; set; }

    internal float Gain => Decibels > Silence ? MathF.Pow(10, Decibels / 20) : 0;
}

/// <summary>A set of groups whose levels can be set by name.</summary>
public sealed class AudioMixer(params MixerGroup[] groups) : Asset
{
    /// <summary>False when no group's level has that name.</summary>
    public bool SetLevel(string levelName, float decibels)
    {
        var group = Array.Find(groups, candidate => candidate.LevelName == levelName);
        group?.Decibels = decibels;
        return group is not null;
    }
}
