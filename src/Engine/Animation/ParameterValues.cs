namespace Talvane.Engine.Animation;

/// <summary>One animator's parameter values, all kept as floats.</summary>
internal sealed class ParameterValues
{
    private const float MostOfAStep = 0.9f;

    private readonly AnimatorGraph graph;
    private readonly Slot[] slots;

    public ParameterValues(AnimatorGraph graph)
    {
        this.graph = graph;
        slots = new Slot[graph.Parameters.Count];
        Reset();
    }

    public float this[int index]
    {
        get => slots[index].Value;
        set => slots[index].Value = value;
    }

    public float Get(int hash) => slots[graph.IndexOfParameter(hash)].Value;

    public void Reset()
    {
        for (int i = 0; i < slots.Length; i++)
            slots[i] = new Slot { Value = graph.Parameters[i].Initial };
    }

    public void Damp(int index, float target, float dampTime, float deltaTime)
    {
        ref Slot slot = ref slots[index];
        slot.Value = Maths.SmoothDamp(slot.Value, target, ref slot.Velocity, dampTime, deltaTime);
    }

    public void SetBool(int index, bool value)
    {
        ref Slot slot = ref slots[index];
        if (value && slot.Value == 0f)
        {
            slot.IsUnseen = true;
            slot.RaisedAt = Clock.Time;
        }
        // A value that is overwritten straight away was never meant to be seen.
        else if (!value && slot.Value != 0f && Clock.Time - slot.RaisedAt < Clock.Step * MostOfAStep)
            slot.IsUnseen = false;
        slot.Value = value ? 1f : 0f;
    }

    /// <summary>Whether all the conditions hold; if they do, the triggers among them are consumed.</summary>
    public bool TryMeet(When[] conditions)
    {
        foreach (When condition in conditions)
        {
            ref Slot slot = ref slots[graph.IndexOfParameter(condition.Hash)];
            if (!condition.HoldsFor(slot.IsUnseen ? 1f : slot.Value))
                return false;
        }
        foreach (When condition in conditions)
        {
            int index = graph.IndexOfParameter(condition.Hash);
            slots[index].IsSpent = graph.Parameters[index].Kind == ParameterKind.Trigger;
        }
        return true;
    }

    /// <summary>Call once every layer has had its look, so that one trigger can move several.</summary>
    public void MarkSeen()
    {
        foreach (ref Slot slot in slots.AsSpan())
        {
            if (slot.IsSpent)
                slot.Value = 0f;
            slot.IsSpent = slot.IsUnseen = false;
        }
    }

    private struct Slot
    {
        public float Value;
        public float Velocity;
        public float RaisedAt;

        /// <summary>A bool rose since the last evaluation, and counts as true in the next even if it fell again.</summary>
        public bool IsUnseen;
        public bool IsSpent;
    }
}
