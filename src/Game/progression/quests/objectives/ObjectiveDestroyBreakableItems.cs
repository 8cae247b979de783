/*
 * Subscribes on activation to the breakables below the container and counts each one that reports
 * itself broken, until the count reaches the amount. The list holds the items still subscribed to,
 * so walking it once is enough to let go of them.
 */
using System.Globalization;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Progression;

/// <summary>Break some of the props below a container. The short description takes the count and the amount.</summary>
public sealed class ObjectiveDestroyBreakableItems : GameplayObjective
{
    public SceneObject targetsContainer = null!;
    public int amount;

    private readonly List<BreakableItemInstantiate> items = new(128);
    private int counter;

    protected override void OnActivated()
    {
        // Before the refill, so that no item keeps a subscription from an earlier activation.
        ForgetItems();
        targetsContainer.CollectInChildren(items, includeInactive: true);
        foreach (BreakableItemInstantiate item in items)
            item.Breaked += OnBreaked;
        ShowProgress();
    }

    protected override void OnDeactivated() => ForgetItems();

    protected override void OnReset()
    {
        // Deactivation leaves the count alone, so without a reset the next activation carries on
        // from it.
        counter = 0;
        ForgetItems();
    }

    private void OnBreaked(BreakableItemInstantiate item)
    {
        counter++;
        item.Breaked -= OnBreaked;
        items.Remove(item);
        ShowProgress();
        if (counter >= amount)
            Finish();
    }

    private void ForgetItems()
    {
        foreach (BreakableItemInstantiate item in items)
            item.Breaked -= OnBreaked;
        items.Clear();
    }

    private void ShowProgress() =>
        ShortDecription = string.Format(CultureInfo.InvariantCulture, shortDescriptionOrg, counter, amount);
}
