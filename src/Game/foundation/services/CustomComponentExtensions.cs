using System.Diagnostics.CodeAnalysis;

namespace Talvane.Game.Foundation;

/// <summary>
/// Look-ups by which components wire themselves up. The safe ones are for what must be there: a miss is a fault in the
/// content, which they log, and their callers do not test for it.
/// </summary>
public static class CustomComponentExtensions
{
    extension(SceneNode node)
    {
        public T GetComponentSafe<T>()
            where T : class =>
            node.Get<T>() ?? Miss<T>(node, "Component '{0}' not found on game object with name '{1}'.");

        public T GetComponentInChildrenSafe<T>(bool includeInactive = false)
            where T : class =>
            node.GetInChildren<T>(includeInactive)
            ?? Miss<T>(node, "Component '{0}' not found in children of game object with name '{1}'.");

        /// <summary>Searches the object itself and then its ancestors, inactive ones too.</summary>
        public T? GetComponentInParents<T>()
            where T : class => node.GetInParents<T>(includeInactive: true);

        public T GetComponentInParentsSafe<T>()
            where T : class =>
            node.GetComponentInParents<T>()
            ?? Miss<T>(node, "Component '{0}' not found on parents of game object with name '{1}'.");

        public string GetFullPath() => node.Transform.Path;
    }

    /// <summary>As <see cref="FindComponentDeep"/>; an inactive first match gives none unless it is asked for.</summary>
    public static T? GetComponentInChildren<T>(this SceneNode? node, string name, bool includeInactive = false)
        where T : SceneNode
    {
        T? found = node.OrNull()?.Transform.FindComponentDeep<T>(name);
        return includeInactive || found?.Owner.IsActiveSelf == true ? found : null;
    }

    /// <summary>The component, or the transform, of the shallowest object of this name that has one.</summary>
    public static T? FindComponentDeep<T>(this Transform start, string name)
        where T : class
    {
        Queue<Transform> queue = m_Queue;
        queue.Clear();
        queue.Enqueue(start);
        while (queue.TryDequeue(out Transform? next))
        {
            if (next.Owner.Name == name && (next as T ?? next.Get<T>()) is { } found)
                return found;
            foreach (Transform child in next.Children)
                queue.Enqueue(child);
        }
        return null;
    }

    public static bool CompareTagSafe([NotNullWhen(true)] this SceneNode? node, string tag) =>
        node.Exists() && node.Owner.Tag == tag;

    private static T Miss<T>(SceneNode node, string format)
        where T : class
    {
        Log.Error(string.Format(format, typeof(T).FullName, node.Owner.Name));
        return null!;
    }

    // Every deep search shares one queue, so that searching allocates nothing.
    private static Queue<Transform> m_Queue => World.Local<SearchQueue>();

    private sealed class SearchQueue() : Queue<Transform>(128);
}
