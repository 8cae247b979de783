namespace Talvane.Engine.Animation;

/// <summary>What a state plays: a clip, or a blend of several.</summary>
public abstract class Motion : Asset
{
    /// <summary>Every clip that this motion can play.</summary>
    internal abstract IEnumerable<AnimationClip> Clips { get; }

    /// <summary>The parameters that choose between the clips.</summary>
    internal virtual IEnumerable<string> BlendParameters => [];

    /// <summary>Adds the clips that play now, sharing the weight among them.</summary>
    internal abstract void Gather(ParameterValues parameters, float weight, List<WeightedClip> playing);
}

internal readonly record struct WeightedClip(AnimationClip Clip, float Weight);
