/*
 * Steps a graph's layers through time and gathers what they cause. The layers share one set of
 * parameters and one list of changes. Advance lets them choose states, then moves their playbacks
 * on, and writes the curve-driven parameters last, so transitions first see those values in the
 * next call.
 */
namespace Talvane.Engine.Animation;

/// <summary>Runs a graph for one animator: everything that is game state, and nothing of the bones.</summary>
internal sealed class GraphPlayer
{
    private readonly AnimatorGraph graph;

    public GraphPlayer(AnimatorGraph graph)
    {
        this.graph = graph;
        Parameters = new ParameterValues(graph);
        Layers = Array.ConvertAll(graph.Layers, layer => new LayerPlayer(layer, graph, Parameters, Changes));
        Reset();
    }

    public ParameterValues Parameters { get; }
    public LayerPlayer[] Layers { get; }

    /// <summary>What has come due; the animator delivers and clears them.</summary>
    public List<ClipEvent> Events { get; } = [];
    public List<StateChange> Changes { get; } = [];

    public void Reset()
    {
        // Cleared before the layers reset, because entering their first states queues new changes.
        Events.Clear();
        Changes.Clear();
        Parameters.Reset();
        foreach (LayerPlayer layer in Layers)
            layer.Reset();
    }

    public void Advance(float deltaTime)
    {
        foreach (LayerPlayer layer in Layers)
            layer.ChooseState();
        Parameters.MarkSeen();
        foreach (LayerPlayer layer in Layers)
            layer.Advance(deltaTime, Events);
        foreach (int index in graph.DrivenParameters)
            Parameters[index] = DrivenValue(graph.Parameters[index]);
    }

    private float DrivenValue(Parameter parameter)
    {
        float value = parameter.Initial;
        foreach (LayerPlayer layer in Layers)
        {
            // Clips are measured against the value from the layers below, so their order does not
            // matter and a clip without the curve leaves its share there. From 0, a key of 1 at
            // clip weight 1, playback weight 0.75 and layer weight 1 gives 0.75.
            float below = value;
            foreach (Playback playback in layer.Playbacks)
            foreach (var (clip, weight) in playback.Clips)
            foreach (ClipCurve curve in clip.Curves)
            {
                if (curve.Parameter == parameter.Name)
                {
                    float keyed = curve.Values.Evaluate(clip.Phase(playback.Time));
                    value += (keyed - below) * weight * playback.Weight * layer.Weight;
                }
            }
        }
        return value;
    }
}
