namespace Talvane.Engine.Animation;

/// <summary>One layer of a graph: its states, and the bones that it poses over the layers below.</summary>
internal sealed class GraphLayer(int index, string name)
{
    public int Index { get; } = index;
    public string Name { get; } = name;
    public float InitialWeight { get; init; } = 1f;

    /// <summary>None means every bone.</summary>
    public string[]? Mask { get; init; }
    public bool SteadiesSpine { get; init; }

    /// <summary>The first is where the layer starts.</summary>
    public List<GraphState> States { get; } = [];
    public List<Transition> FromAnyState { get; } = [];
}
