namespace Talvane.Engine.Animation;

/// <summary>One state of a graph.</summary>
internal sealed class GraphState(string name, StateMachine machine, Motion? motion)
{
    public string Name { get; } = name;
    public string Path { get; } = $"{machine.Path}.{name}";
    public int Hash { get; } = Animator.Hash($"{machine.Path}.{name}");
    public StateMachine Machine { get; } = machine;
    public Motion? Motion { get; } = motion;
    public bool Loops { get; } = motion?.Clips.All(clip => clip.Loops) ?? true;
    public string? Tag { get; set; }
    public float Speed { get; set; } = 1f;
    public When? MirrorWhen { get; set; }
    public List<StateBehaviour> Behaviours { get; } = [];
    public List<Transition> Transitions { get; } = [];
}

/// <summary>A way into a state, open from a normalised time of the source on, while all its conditions hold.</summary>
internal sealed record Transition(GraphState Target, float FadeSeconds, float ExitTime, When[] Conditions);
