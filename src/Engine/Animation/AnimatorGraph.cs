namespace Talvane.Engine.Animation;

/// <summary>The parameters, layers and states that animators share. Made by a <see cref="GraphBuilder"/>.</summary>
public sealed class AnimatorGraph : Asset
{
    private readonly Dictionary<int, int> parameterIndexes = [];
    private readonly Dictionary<int, GraphState> statesByHash = [];
    private readonly Dictionary<AnimationClip, int[]> trackBones = [];
    private readonly List<string> boneNames = [];

    internal AnimatorGraph(Parameter[] parameters, GraphLayer[] layers)
    {
        Parameters = parameters;
        Layers = layers;
        for (int i = 0; i < parameters.Length; i++)
            parameterIndexes.Add(Animator.Hash(parameters[i].Name), i);
        IndexStates();
        IndexBones();
        CheckParameters();
        DrivenParameters = [.. CurveParameters.Distinct().Select(name => IndexOfParameter(Animator.Hash(name)))];
        Masks = Array.ConvertAll(layers, MaskOf);
    }

    public IReadOnlyList<Parameter> Parameters { get; }

    /// <summary>The full path of every state, such as "Base Layer.CarMachine.GetInCar".</summary>
    public IEnumerable<string> StatePaths => States.Select(state => state.Path);

    /// <summary>Every clip that a state can play.</summary>
    public IEnumerable<AnimationClip> Clips => States.SelectMany(state => state.Motion?.Clips ?? []).Distinct();

    /// <summary>The names of the objects that the clips move.</summary>
    public IReadOnlyList<string> BoneNames => boneNames;

    internal GraphLayer[] Layers { get; }

    /// <summary>For each layer, whether it may pose each bone.</summary>
    internal bool[][] Masks { get; }

    /// <summary>For each bone, what any clip changes; the rest is left to scripts.</summary>
    internal List<BoneChannels> Channels { get; } = [];

    /// <summary>The indexes of the parameters that clips drive.</summary>
    internal int[] DrivenParameters { get; }

    private IEnumerable<GraphState> States => Layers.SelectMany(layer => layer.States);

    private IEnumerable<string> CurveParameters =>
        Clips.SelectMany(clip => clip.Curves).Select(curve => curve.Parameter);

    /// <summary>A graph that only plays one motion, in a state named after it.</summary>
    public static AnimatorGraph Playing(AnimationClip clip)
    {
        var builder = new GraphBuilder(clip.Name).Floats([.. clip.Curves.Select(curve => curve.Parameter)]);
        builder.Base.State(clip.Name, clip);
        return builder.Build();
    }

    /// <summary>-1 when there is none.</summary>
    internal int IndexOfParameter(int hash) => parameterIndexes.TryGetValue(hash, out int index) ? index : -1;

    internal int IndexOfBone(HumanBone bone) => boneNames.IndexOf(HumanSkeleton.NameOf(bone));

    /// <summary>By the hash of its full path or of its own name.</summary>
    internal GraphState? FindState(int hash) => statesByHash.GetValueOrDefault(hash);

    /// <summary>The bone index of each of the clip's tracks.</summary>
    internal int[] BonesOf(AnimationClip clip) => trackBones[clip];

    private void IndexStates()
    {
        foreach (GraphState state in States)
        {
            if (!statesByHash.TryAdd(state.Hash, state))
                throw new InvalidOperationException($"The state '{state.Path}' is added twice.");
        }
        foreach (GraphState state in States)
            statesByHash.TryAdd(Animator.Hash(state.Name), state);
    }

    private void IndexBones()
    {
        var mirroredClips = States
            .Where(state => state.MirrorWhen is not null)
            .SelectMany(state => state.Motion?.Clips ?? [])
            .Select(clip => clip.Mirrored);
        foreach (AnimationClip clip in Clips.Concat(mirroredClips))
            trackBones[clip] = Array.ConvertAll(clip.Tracks, AddBone);
    }

    private int AddBone(BoneTrack track)
    {
        if (!boneNames.Contains(track.Bone))
        {
            boneNames.Add(track.Bone);
            Channels.Add(default);
        }
        int index = boneNames.IndexOf(track.Bone);
        var (turns, moves, scales) = Channels[index];
        Channels[index] = new BoneChannels(
            turns || track.Rotations.Length > 0,
            moves || track.Offsets.Length > 0,
            scales || track.Scales.Length > 0
        );
        return index;
    }

    private bool[] MaskOf(GraphLayer layer)
    {
        // A steadied spine is worked out from the layer's own hips, which are then put back.
        string? hips = layer.SteadiesSpine ? HumanSkeleton.NameOf(HumanBone.Hips) : null;
        return [.. boneNames.Select(name => layer.Mask is null || layer.Mask.Contains(name) || name == hips)];
    }

    private void CheckParameters()
    {
        var conditions = States
            .SelectMany(state => state.Transitions)
            .Concat(Layers.SelectMany(layer => layer.FromAnyState))
            .SelectMany(transition => transition.Conditions)
            .Concat(States.Select(state => state.MirrorWhen).OfType<When>());
        var named = States
            .SelectMany(state => state.Motion?.BlendParameters ?? [])
            .Concat(conditions.Select(condition => condition.Parameter))
            .Concat(CurveParameters);
        if (named.FirstOrDefault(name => IndexOfParameter(Animator.Hash(name)) < 0) is { } missing)
            throw new InvalidOperationException($"The parameter '{missing}' is used but never declared.");
    }
}

internal readonly record struct BoneChannels(bool Turns, bool Moves, bool Scales);
