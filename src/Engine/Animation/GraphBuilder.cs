namespace Talvane.Engine.Animation;

/// <summary>Collects an animator graph's parameters, layers and states, in any order and from any number of places.</summary>
public sealed class GraphBuilder(string name)
{
    private readonly List<Parameter> parameters = [];
    private readonly List<StateMachine> layers = [new(new GraphLayer(0, "Base Layer"))];

    /// <summary>Layer 0, named "Base Layer". It alone gives root motion.</summary>
    public StateMachine Base => layers[0];

    public GraphBuilder Floats(params string[] names) => Declare(ParameterKind.Float, names);

    public GraphBuilder Ints(params string[] names) => Declare(ParameterKind.Int, names);

    public GraphBuilder Bools(params string[] names) => Declare(ParameterKind.Bool, names);

    public GraphBuilder Triggers(params string[] names) => Declare(ParameterKind.Trigger, names);

    /// <summary>Gives a declared parameter another starting value than 0; 1 is true.</summary>
    public GraphBuilder StartWith(string parameter, float value)
    {
        int index = parameters.FindIndex(declared => declared.Name == parameter);
        parameters[index] = parameters[index] with { Initial = value };
        return this;
    }

    /// <summary>Adds the next layer, which poses the bones that its clips move over the layers below.</summary>
    /// <param name="mask">The names of the only bones that it may pose.</param>
    /// <param name="steadiesSpine">A human's torso faces as in this layer's clips, however the hips swing below.</param>
    public StateMachine AddLayer(string layerName, float weight = 1f, string[]? mask = null, bool steadiesSpine = false)
    {
        var layer = new GraphLayer(layers.Count, layerName)
        {
            InitialWeight = weight,
            Mask = mask,
            SteadiesSpine = steadiesSpine,
        };
        layers.Add(new StateMachine(layer));
        return layers[^1];
    }

    /// <summary>A layer that was added earlier.</summary>
    public StateMachine Layer(string layerName) => layers.Single(layer => layer.Path == layerName);

    /// <summary>Throws when a state is added twice, or when a state or parameter is named and never added.</summary>
    public AnimatorGraph Build()
    {
        foreach (StateMachine layer in layers)
            layer.ResolveLinks();
        return new AnimatorGraph([.. parameters], [.. layers.Select(machine => machine.Layer)]) { Name = name };
    }

    private GraphBuilder Declare(ParameterKind kind, string[] names)
    {
        foreach (string parameter in names)
        {
            Parameter? earlier = parameters.Find(declared => declared.Name == parameter);
            if (earlier is null)
                parameters.Add(new Parameter(parameter, kind));
            else if (earlier.Kind != kind)
                throw new InvalidOperationException($"'{parameter}' is declared as {earlier.Kind} and as {kind}.");
        }
        return this;
    }
}
