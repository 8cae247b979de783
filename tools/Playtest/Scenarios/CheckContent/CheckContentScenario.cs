/*
 * Visits each scene except the one active after the first launch, lets it run for a second, and
 * hands its resources, roots and templates to one shared ContentInspector, whose gathered faults
 * decide the single check at the end.
 */
namespace Talvane.Playtest;

/// <summary>Loads every scene and resource, and inspects every object and template that they make.</summary>
public sealed class CheckContentScenario : Scenario
{
    public override string Summary => "Loads every scene and template, and looks for anything that content lacks.";

    protected override void Play()
    {
        var inspector = new ContentInspector();
        Launch(buildStage: () => { });
        string stage = SceneLoader.ActiveName;
        string[] scenes = [.. SceneLoader.Names.Where(name => name != stage)];
        foreach (string scene in scenes)
        {
            Launch(scene);
            Pass(1f);
            // ToArray takes a copy of the paths, so a load in the loop cannot disturb the
            // enumeration.
            foreach (string path in Resources.Paths.ToArray())
                inspector.InspectResource(path);
            foreach (SceneObject root in Scene.Roots.Concat(Template.All))
                inspector.InspectTree(root);
        }
        inspector.InspectAnimatorNames();

        Figure("scenes", scenes.Length);
        Figure("components_inspected", inspector.ComponentCount);
        Check("the content is whole", inspector.Faults.Count == 0, string.Join(Environment.NewLine, inspector.Faults));
    }
}
