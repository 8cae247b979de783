namespace Talvane.Engine.Scenes;

/// <summary>
/// Copies of templates made ahead, while loading, and kept inactive and uncreated on a shelf. A copy handed out is
/// numbered and listed then, so that it is the same as one copied at that moment.
/// </summary>
internal sealed class TemplateStock
{
    private readonly Dictionary<SceneObject, Stack<SceneObject>> copies = [];
    private readonly List<SceneNode> nodes = [];
    private SceneObject? shelf;

    public void Add(SceneObject template, int count)
    {
        if (!template.IsTemplate || World.Current.Lifecycle.Mode == BuildMode.Inert)
            return;
        Transform place = Shelf().Transform;
        if (!copies.TryGetValue(template, out Stack<SceneObject>? stocked))
            copies[template] = stocked = new Stack<SceneObject>(count);
        stocked.Clear();
        for (int i = 0; i < count; i++)
            stocked.Push(World.Current.SetAside(() => TreeCopier.Copy(template, place, pose: null)));
    }

    /// <summary>A stocked copy of the template put where a copy would be made, or none when none is left.</summary>
    public SceneObject? Take(SceneObject template, Transform? parent, Pose? pose)
    {
        if (!copies.TryGetValue(template, out Stack<SceneObject>? stocked))
            return null;
        SceneObject? copy = null;
        while (copy is null && stocked.TryPop(out SceneObject? next))
            copy = next.IsDestroyed || next.Transform.Parent != shelf?.Transform ? null : next;
        if (copy is null)
            return null;

        Renumber(copy);
        bool isActiveSelf = copy.IsActiveSelf;
        Scene.Build(() =>
        {
            // Off while it moves, so that nothing wakes before it stands where a new copy would.
            copy.SetActive(false);
            copy.Transform.SetParent(parent, keepWorldPose: false);
            if (pose is { } place)
                copy.Transform.Pose = place;
            copy.SetActive(isActiveSelf);
        });
        return copy;
    }

    /// <summary>Objects, transforms and components in the order in which copying made them.</summary>
    private void Renumber(SceneObject copy)
    {
        Collect(copy);
        nodes.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        foreach (SceneNode node in nodes)
            node.Renumber();
        foreach (SceneNode node in nodes)
        {
            if (node is SceneObject item)
                World.Current.Index.Relist(item);
        }
        nodes.Clear();
    }

    private void Collect(SceneObject item)
    {
        nodes.Add(item);
        nodes.Add(item.Transform);
        foreach (Component component in item.Components)
            nodes.Add(component);
        foreach (Transform child in item.Transform.Children)
            Collect(child.Owner);
    }

    // Made anew after a scene change has destroyed the last one, with the copies on it.
    private SceneObject Shelf()
    {
        if (shelf is { IsDestroyed: false })
            return shelf;
        foreach (Stack<SceneObject> stocked in copies.Values)
            stocked.Clear();
        shelf = World.Current.SetAside(() => new SceneObject("~Stock"));
        shelf.SetActive(false);
        return shelf;
    }
}
