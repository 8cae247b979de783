/*
 * Moves one layer between states and keeps the playbacks that are blended while it does.
 * ChooseState comes first in a frame and may add a playback through Enter; Advance then moves them
 * on, collects events, drops those that are fully covered and shares out the weights. Entries and
 * exits are queued in a list that the constructor receives, not called on the spot. A state's exit
 * is queued once it stops being one of the last two playbacks.
 */
namespace Talvane.Engine.Animation;

/// <summary>A script's wish for a state, kept until the next evaluation.</summary>
internal readonly record struct StateRequest(GraphState State, float Fade, bool IsFadeNormalized, float? StartTime);

/// <summary>A state behaviour's callback that waits for the end of the evaluation.</summary>
internal readonly record struct StateChange(GraphState State, bool IsEntry);

/// <summary>Runs one layer's state machine for one animator.</summary>
internal sealed class LayerPlayer(
    GraphLayer layer,
    AnimatorGraph graph,
    ParameterValues parameters,
    List<StateChange> changes
)
{
    private const int MostPlaybacks = 4;

    private readonly Stack<Playback> spares = [];

    /// <summary>
    /// Oldest first. The last two are the source and target of a fade; any before them belong to fades that were
    /// interrupted, and play on only so that the pose does not jump.
    /// </summary>
    public List<Playback> Playbacks { get; } = [];
    public float Weight { get; set; }
    public StateRequest? Request { get; set; }

    public bool IsInTransition => Playbacks.Count > 1;
    public StateInfo Current => Playbacks.Count == 0 ? default : Playbacks[IsInTransition ? ^2 : ^1].Info;
    public StateInfo Next => IsInTransition ? Playbacks[^1].Info : default;

    /// <summary>
    /// Queues an entry for the first state but no exits for the playbacks it drops.
    /// </summary>
    public void Reset()
    {
        DropOldest(Playbacks.Count);
        Request = null;
        Weight = layer.InitialWeight;
        if (layer.States.Count > 0)
            Enter(layer.States[0], fadeSeconds: 0f);
    }

    /// <summary>Honours a request, or else takes the first open transition.</summary>
    public void ChooseState()
    {
        // A request takes the place of this frame's transitions, even when Honour then decides to
        // change nothing.
        if (Request is { } request)
        {
            Request = null;
            Honour(request);
        }
        else if (Playbacks.Count > 0 && FindOpenTransition(Playbacks[^1]) is { } transition)
            Enter(transition.Target, transition.FadeSeconds);
    }

    public void Advance(float deltaTime, List<ClipEvent> events)
    {
        foreach (Playback playback in Playbacks)
            playback.Advance(deltaTime, parameters);
        // Only the source and target of the latest fade raise events. This runs before
        // DropCovered, so a source still raises its events in the frame that ends its fade.
        for (int i = Math.Max(Playbacks.Count - 2, 0); i < Playbacks.Count; i++)
            Playbacks[i].CollectEvents(events);
        DropCovered();

        // Newest first, each takes its cover of what is left and the oldest takes the remainder,
        // so the weights add up to 1. With covers of 0.25 for the newest and 0.5 for the middle
        // one, the three get 0.25, 0.375 and 0.375.
        float uncovered = 1f;
        for (int i = Playbacks.Count - 1; i >= 0; i--)
        {
            Playbacks[i].Weight = i == 0 ? uncovered : uncovered * Playbacks[i].Cover;
            uncovered -= Playbacks[i].Weight;
        }
    }

    public RootMotion MeasureRootMotion()
    {
        RootMotion sum = default;
        foreach (Playback playback in Playbacks)
            sum = playback.AddRootMotionTo(sum);
        return sum;
    }

    private void Honour(StateRequest request)
    {
        // A cycle that already plays carries on; anything else starts over.
        if (request is { State.Loops: true, StartTime: null } && Playbacks[^1].State == request.State)
        {
            // Only a request without a fade, made while the state is still fading in, goes on from
            // here and enters it again.
            if (request.Fade > 0f || !IsInTransition)
                return;
        }
        Enter(request.State, request.Fade, request.StartTime ?? 0f);
        if (request.IsFadeNormalized)
            Playbacks[^1].ScaleFadeByLength();
    }

    /// <summary>
    /// Transitions from any state go before the state's own and ignore ExitTime; within a list the
    /// first open one wins. During a fade the target is asked, not the source, so a fade can be
    /// interrupted.
    /// </summary>
    private Transition? FindOpenTransition(Playback newest)
    {
        foreach (Transition transition in layer.FromAnyState)
        {
            if (MayEnterFromAny(newest.State, transition) && parameters.TryMeet(transition.Conditions))
                return transition;
        }
        foreach (Transition transition in newest.State.Transitions)
        {
            if (newest.Time >= transition.ExitTime && parameters.TryMeet(transition.Conditions))
                return transition;
        }
        return null;
    }

    private bool MayEnterFromAny(GraphState source, Transition transition)
    {
        GraphState target = transition.Target;
        if (source != target && !(target.Machine.IsGroup && source.Machine.Path == target.Machine.Path))
            return true;
        // Going back into the same state, or to another state of the same group, takes a trigger
        // among the conditions. A bool that stays true would otherwise enter the state again at
        // every evaluation.
        foreach (When condition in transition.Conditions)
        {
            if (graph.Parameters[graph.IndexOfParameter(condition.Hash)].Kind == ParameterKind.Trigger)
                return true;
        }
        return false;
    }

    private void Enter(GraphState state, float fadeSeconds, float time = 0f)
    {
        // The target of the running fade is about to become the source of the new one, which
        // pushes the present source out of the last two, so its exit is due now.
        if (IsInTransition)
            changes.Add(new StateChange(Playbacks[^2].State, IsEntry: false));
        if (Playbacks.Count == MostPlaybacks)
            DropOldest(1);

        Playback playback = spares.TryPop(out Playback? spare) ? spare : new Playback();
        playback.Start(state, time, fadeSeconds, parameters);
        Playbacks.Add(playback);
        // Comes before the entry is queued, so that a state which is covered at once reports its
        // exit first.
        DropCovered();
        changes.Add(new StateChange(state, IsEntry: true));
    }

    private void DropCovered()
    {
        // Finds the newest playback that has faded in; nothing below it shows. If that is the last
        // one, the fade is over and its source exits. Otherwise the dropped ones were interrupted
        // earlier, and Enter has already queued their exits.
        int solid = Playbacks.Count - 1;
        while (solid > 0 && !Playbacks[solid].HasFadedIn)
            solid--;
        if (solid > 0 && solid == Playbacks.Count - 1)
            changes.Add(new StateChange(Playbacks[^2].State, IsEntry: false));
        DropOldest(Math.Max(solid, 0));
    }

    /// <summary>
    /// Queues no exits; that is left to the callers. The playbacks are reused for other states, so
    /// do not hold on to one.
    /// </summary>
    private void DropOldest(int count)
    {
        for (int i = 0; i < count; i++)
            spares.Push(Playbacks[i]);
        Playbacks.RemoveRange(0, count);
    }
}
