namespace Talvane.Engine.Animation;

/// <summary>
/// A layer, or a named group of states inside one. A transition names a state by its path from this machine or from
/// any that holds it ("GetInCar", "Grounded", "CarMachine.GetInCar"), and that state may be added later.
/// </summary>
public sealed class StateMachine
{
    private readonly StateMachine? parent;
    private readonly List<PendingLink> links;

    internal StateMachine(GraphLayer layer)
    {
        Layer = layer;
        Path = layer.Name;
        links = [];
    }

    private StateMachine(StateMachine parent, string name)
    {
        this.parent = parent;
        Layer = parent.Layer;
        Path = $"{parent.Path}.{name}";
        links = parent.links;
    }

    internal GraphLayer Layer { get; }
    internal string Path { get; }
    internal bool IsGroup => parent is not null;

    /// <summary>The group of that name; asking again gives the same group.</summary>
    public StateMachine Machine(string name) => new(this, name);

    /// <summary>Adds a state. A layer starts in its first; one without a motion shows the layers below.</summary>
    public StateBuilder State(string name, Motion? motion = null)
    {
        var state = new GraphState(name, this, motion);
        Layer.States.Add(state);
        return new StateBuilder(state);
    }

    /// <summary>Adds a way out of a state that is described elsewhere.</summary>
    public void Link(string source, string target, float fade, params When[] conditions) =>
        AddLink(source, target, fade, 0f, conditions);

    public void Link(string[] sources, string target, float fade, params When[] conditions)
    {
        foreach (string source in sources)
            Link(source, target, fade, conditions);
    }

    /// <summary>
    /// Adds a way in from every state of the layer, tried before their own ways out. So that a held bool does not
    /// start it over, it is closed to the target and the rest of the target's group, unless a trigger opens it.
    /// </summary>
    public void FromAny(string target, float fade, params When[] conditions) =>
        AddLink(null, target, fade, 0f, conditions);

    internal void AddLink(string? source, string target, float fade, float exitTime, When[] conditions) =>
        links.Add(new PendingLink(this, source, target, fade, exitTime, conditions));

    internal void ResolveLinks()
    {
        foreach (var (machine, source, target, fade, exitTime, conditions) in links)
        {
            List<Transition> ways = source is null ? Layer.FromAnyState : machine.Find(source).Transitions;
            ways.Add(new Transition(machine.Find(target), fade, exitTime, conditions));
        }
        links.Clear();
    }

    private GraphState Find(string name)
    {
        for (StateMachine? scope = this; scope is not null; scope = scope.parent)
        {
            string path = $"{scope.Path}.{name}";
            if (Layer.States.Find(state => state.Path == path) is { } found)
                return found;
        }
        throw new InvalidOperationException($"A transition in '{Path}' names the missing state '{name}'.");
    }

    private sealed record PendingLink(
        StateMachine Machine,
        string? Source,
        string Target,
        float Fade,
        float ExitTime,
        When[] Conditions
    );
}
