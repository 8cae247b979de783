namespace Talvane.Engine.Animation;

/// <summary>
/// Plays a graph on the objects below it. Parameters read back at once, but states change only when the animator is
/// evaluated, after the frame hooks. Disabled, it keeps its state and writes nothing; deactivating its object resets
/// it. Parameters and states go by name or by the <see cref="Hash"/> of the name.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>Set before the first use. Without one the animator only looks up bones.</summary>
    public AnimatorGraph? graph;

    /// <summary>Set on a human, and on nothing else.</summary>
    public HumanSkeleton? skeleton;

    /// <summary>Whether root motion moves the transform where no <see cref="IRootMotionHandler"/> takes it.</summary>
    public bool applyRootMotion = true;

    /// <summary>Poses the bones every frame, however far from view. States and events never depend on this.</summary>
    public bool alwaysPose;

    /// <summary>The rate at which everything plays.</summary>
    public float speed = 1f;

    private readonly HashSet<int> reportedUnknowns = [];
    private readonly Transform?[] humanBones = new Transform?[HumanSkeleton.BoneCount];
    private readonly HumanIk ik;
    private GraphPlayer? player;
    private PoseMixer? mixer;
    private BoneBinding? binding;
    private Handlers handlers = Handlers.None;
    private bool needsPose;

    public Animator() => ik = new HumanIk(this);

    public bool IsHuman => skeleton is not null;

    /// <summary>The root motion of the latest evaluation, in world space and metres a second.</summary>
    public Vector3 RootVelocity { get; private set; }

    private GraphPlayer? Player => player ??= graph is null ? null : new GraphPlayer(graph);

    /// <summary>The same in every run, and never 0.</summary>
    public static int Hash(string name)
    {
        // 32-bit FNV-1a.
        uint hash = 2166136261;
        foreach (char letter in name)
            hash = (hash ^ letter) * 16777619;
        return hash == 0 ? 1 : (int)hash;
    }

    /// <summary>None on an animator that is not a human's.</summary>
    public Transform? GetBone(HumanBone bone) =>
        IsHuman ? humanBones[(int)bone] ??= BoneBinding.Find(Transform, HumanSkeleton.NameOf(bone)) : null;

    public float GetFloat(AnimatorKey parameter) => IndexOf(parameter) is { } index ? Player!.Parameters[index] : 0f;

    public int GetInt(AnimatorKey parameter) => (int)GetFloat(parameter);

    public bool GetBool(AnimatorKey parameter) => GetFloat(parameter) != 0f;

    public void SetFloat(AnimatorKey parameter, float value)
    {
        if (IndexOf(parameter) is { } index && float.IsFinite(value))
            Player!.Parameters[index] = value;
    }

    /// <summary>Moves the parameter smoothly towards a value, to settle in about the damping time.</summary>
    public void SetFloat(AnimatorKey parameter, float value, float dampTime, float deltaTime)
    {
        if (IndexOf(parameter) is { } index && float.IsFinite(value))
            Player!.Parameters.Damp(index, value, dampTime, deltaTime);
    }

    public void SetInt(AnimatorKey parameter, int value) => SetFloat(parameter, value);

    public void SetBool(AnimatorKey parameter, bool value)
    {
        if (IndexOf(parameter) is { } index)
            Player!.Parameters.SetBool(index, value);
    }

    /// <summary>The trigger stays set until a transition consumes it.</summary>
    public void SetTrigger(AnimatorKey parameter) => SetFloat(parameter, 1f);

    public float GetLayerWeight(int layer) => LayerAt(layer)?.Weight ?? 0f;

    public void SetLayerWeight(int layer, float weight) => LayerAt(layer)?.Weight = Maths.Clamp01(weight);

    /// <summary>During a transition, its source.</summary>
    public StateInfo CurrentState(int layer = 0) => LayerAt(layer)?.Current ?? default;

    /// <summary>The target of the transition; its hash is 0 outside one.</summary>
    public StateInfo NextState(int layer = 0) => LayerAt(layer)?.Next ?? default;

    /// <summary>Logs, once, that the layer lacks a state of this full path, for which a script would wait for ever.</summary>
    public void ExpectState(AnimatorKey path, int layer = 0)
    {
        if (
            graph?.FindState(path.Hash) is not { } state
            || state.Hash != path.Hash
            || state.Machine.Layer.Index != layer
        )
            ReportUnknown("state", path);
    }

    public bool IsInTransition(int layer = 0) => LayerAt(layer)?.IsInTransition ?? false;

    /// <summary>
    /// Jumps to a state of any layer, known by its full path or its own name. Unless a normalised time is given it
    /// plays from its start, but a looping state that already plays carries on.
    /// </summary>
    public void Play(AnimatorKey state, float? normalizedTime = null) => Request(state, 0f, false, normalizedTime);

    /// <summary>Fades to a state over a share of that state's length.</summary>
    public void CrossFade(AnimatorKey state, float normalizedDuration) => Request(state, normalizedDuration, true);

    public void CrossFadeInSeconds(AnimatorKey state, float seconds) => Request(state, seconds, false);

    /// <summary>Advances and poses now, for a tool that drives a disabled animator itself.</summary>
    public void Evaluate(float deltaTime) => Evaluate(deltaTime, isPoseDue: true);

    internal void Evaluate(float deltaTime, bool isPoseDue)
    {
        if (Player is not { } running)
            return;
        bool wasEnabled = Enabled;
        running.Advance(deltaTime * MathF.Max(speed, 0f));
        RootMotion rootMotion = running.Layers[0].MeasureRootMotion();
        DeliverStateChanges(running.Changes);
        DeliverEvents(running.Events);
        // An event may have handed the bones to a ragdoll, or put the object away.
        if (!Owner.IsActive || (wasEnabled && !Enabled))
            return;

        handlers = handlers.Refreshed(Owner);
        HandOver(rootMotion, deltaTime);
        if (isPoseDue || alwaysPose || needsPose)
            PoseBones(running);
    }

    internal override void OnDeactivated() => player?.Reset();

    // Here rather than at the first pose, so that a human created ahead of play makes nothing when he first moves.
    protected override void OnCreate()
    {
        if (Player is not null)
            mixer ??= new PoseMixer(graph!);
    }

    protected override void OnEnable()
    {
        needsPose = true;
        World.Local<AnimationSystem>().Add(this);
    }

    protected override void OnDisable() => World.Local<AnimationSystem>().Remove(this);

    private void Request(AnimatorKey key, float fade, bool isFadeNormalized, float? startTime = null)
    {
        if (graph?.FindState(key.Hash) is { } state)
            Player!.Layers[state.Machine.Layer.Index].Request = new(state, fade, isFadeNormalized, startTime);
        else
            ReportUnknown("state", key);
        needsPose = true;
    }

    private int? IndexOf(AnimatorKey parameter)
    {
        if (graph?.IndexOfParameter(parameter.Hash) is >= 0 and int index)
            return index;
        ReportUnknown("parameter", parameter);
        return null;
    }

    private LayerPlayer? LayerAt(int index)
    {
        if (Player is { } running && (uint)index < running.Layers.Length)
            return running.Layers[index];
        ReportUnknown("layer", index);
        return null;
    }

    private void ReportUnknown(string kind, AnimatorKey key)
    {
        if (reportedUnknowns.Add(key.Hash))
            Log.Error($"The animator has no {kind} {key}.", this);
    }

    private void DeliverStateChanges(List<StateChange> changes)
    {
        for (int i = 0; i < changes.Count; i++)
        {
            var (state, isEntry) = changes[i];
            foreach (StateBehaviour behaviour in state.Behaviours)
                Tell(behaviour, isEntry);
        }
        changes.Clear();
    }

    private void Tell(StateBehaviour behaviour, bool isEntry)
    {
        try
        {
            if (isEntry)
                behaviour.OnEnter(this);
            else
                behaviour.OnExit(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private void DeliverEvents(List<ClipEvent> events)
    {
        for (int i = 0; i < events.Count; i++)
            SendMessage(events[i].Method, events[i].Argument);
        events.Clear();
    }

    private void HandOver(RootMotion motion, float deltaTime)
    {
        bool isStill = motion == default;
        Vector3 travel = isStill ? Vector3.Zero : Transform.Rotation * (motion.Travel * Transform.WorldScale);
        RootVelocity = deltaTime > 0f ? travel / deltaTime : Vector3.Zero;
        foreach (IRootMotionHandler handler in handlers.RootMotion)
        {
            if (((Component)handler).IsActiveAndEnabled)
                handler.OnRootMotion(travel);
        }
        if (handlers.RootMotion.Length == 0 && applyRootMotion && !isStill)
            Transform.SetPose(Transform.Position + travel, Transform.Rotation * Quaternion.Euler(0f, motion.Yaw, 0f));
    }

    private void PoseBones(GraphPlayer running)
    {
        needsPose = false;
        mixer ??= new PoseMixer(graph!);
        binding ??= new BoneBinding(this, graph!);
        binding.Write(mixer.Mix(running.Layers));
        foreach (IIkHandler handler in handlers.Ik)
        {
            if (((Component)handler).IsActiveAndEnabled)
                handler.OnIk(ik);
        }
    }

    /// <summary>The object's handlers, as they were when it had so many components.</summary>
    private sealed record Handlers(int ComponentCount, IRootMotionHandler[] RootMotion, IIkHandler[] Ik)
    {
        public static readonly Handlers None = new(0, [], []);

        public Handlers Refreshed(SceneObject owner) =>
            owner.Components.Length == ComponentCount
                ? this
                : new(
                    owner.Components.Length,
                    [.. owner.GetAll<IRootMotionHandler>()],
                    [.. owner.GetAll<IIkHandler>()]
                );
    }
}
