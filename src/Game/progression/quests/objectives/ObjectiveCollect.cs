/*
 * Treats the items below it as templates: activation clones each one and hides the template, so a
 * later activation can set out a full set again. The clones wait in a list that shrinks with each
 * pickup, and the pickup that empties it finishes the objective. Deactivation unsubscribes from
 * and destroys whatever is left in it.
 */
namespace Talvane.Game.Progression;

/// <summary>Pick up a copy of each of the items below this object.</summary>
public sealed class ObjectiveCollect : GameplayObjective
{
    private readonly List<CollectableItem> itemsToCollect = new(16);
    private CollectableItem[] prefabs = [];

    protected override void OnInitialized()
    {
        prefabs = [.. GetAllInChildren<CollectableItem>(includeInactive: true)];
        prefabs.ForEach(static prefab => prefab.Owner.SetActive(true));
    }

    protected override void OnActivated()
    {
        foreach (CollectableItem prefab in prefabs)
        {
            CollectableItem item = prefab.Instantiate(prefab.Transform.Position, prefab.Transform.Rotation, Transform);
            item.Collected += OnCollected;
            item.Owner.SetActive(true);
            itemsToCollect.Add(item);
            prefab.Owner.SetActive(false);
        }
    }

    protected override void OnDeactivated()
    {
        foreach (CollectableItem item in itemsToCollect)
        {
            item.Collected -= OnCollected;
            item.Owner.Destroy();
        }
        itemsToCollect.Clear();
    }

    private void OnCollected(CollectableItem item)
    {
        // Off the list at once, so that a later deactivation does not destroy the picked-up item.
        itemsToCollect.Remove(item);
        item.Collected -= OnCollected;
        if (itemsToCollect.Count == 0)
            Finish();
    }
}
