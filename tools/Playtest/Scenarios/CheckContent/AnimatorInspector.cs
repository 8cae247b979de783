using System.Reflection;

namespace Talvane.Playtest;

/// <summary>Holds the animator states and parameters that code names against those that the graphs have.</summary>
internal sealed class AnimatorInspector
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Type[] SelfChecking = [typeof(AnimatorState), typeof(AnimatorMachine), typeof(AutoBlend)];

    private readonly HashSet<AnimatorGraph> graphs = [];
    private readonly HashSet<string> expected = [.. KeysInCode()];

    public IEnumerable<string> UnknownNames => expected.Except(graphs.SelectMany(NamesIn));

    public void Expect(string name) => expected.Add(name);

    public void Inspect(Component component)
    {
        if (component is Animator { graph: { } graph })
            graphs.Add(graph);

        // These are made on first use, and log an error then if their own animator lacks what they name.
        foreach (PropertyInfo property in component.GetType().GetProperties())
        {
            if (SelfChecking.Contains(property.PropertyType))
                property.GetValue(component);
        }
    }

    private static IEnumerable<string> NamesIn(AnimatorGraph graph) =>
        graph.StatePaths.Concat(graph.Parameters.Select(parameter => parameter.Name));

    private static IEnumerable<string> KeysInCode() =>
        typeof(AnimatorState)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => field.FieldType == typeof(AnimatorKey))
            .Select(field => ((AnimatorKey)field.GetValue(null)!).Name)
            .OfType<string>();
}
