/*
 * Keeps its own running flag beside the item's Focused. A frame on which the two differ only
 * updates the flag; later frames either spin the item about its y axis or turn it towards the
 * local rotation stored at creation.
 */
namespace Talvane.Game.Progression;

/// <summary>Turns an item round while it is focused, and back to rest afterwards. Speeds are degrees a second.</summary>
public sealed class FocusedShopItemAnimation : Component
{
    public float rotationSpeed = 20f;
    /// <summary>
    /// A half turn takes 180 / 100 = 1.8 seconds to undo.
    /// </summary>
    public float unfocusedRotationSpeed = 100f;

    private AbstractShopItem item = null!;
    private Quaternion initialRotation;
    private bool running;

    protected override void OnCreate()
    {
        item = this.GetComponentSafe<AbstractShopItem>();
        initialRotation = Transform.LocalRotation;
    }

    protected override void OnFrame()
    {
        if (running != item.Focused)
            running = item.Focused;
        else if (running)
            Transform.Rotate(0f, rotationSpeed * Clock.Delta, 0f);
        else if (!Transform.LocalRotation.IsNear(initialRotation))
            TurnBack(unfocusedRotationSpeed * Clock.Delta);
    }

    private void TurnBack(float degrees) =>
        Transform.LocalRotation = Transform.LocalRotation.RotateTowards(initialRotation, degrees);
}
