namespace Talvane.Playtest;

/// <summary>Every scenario in this tool; writing the class is all it takes to add one.</summary>
public static class ScenarioCatalogue
{
    /// <summary>Fresh instances, in order of name.</summary>
    public static IEnumerable<Scenario> All =>
        typeof(Scenario)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Scenario)) && !type.IsAbstract)
            .Select(type => (Scenario)Activator.CreateInstance(type)!)
            .OrderBy(scenario => scenario.Name, StringComparer.Ordinal);
}
