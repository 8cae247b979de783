namespace Talvane.Game.Progression;

/// <summary>Slides an item out of its stand while it is focused.</summary>
public sealed class FocusedGunShopItem : Component
{
    /// <summary>From the focused position back to the resting one, along the stand's axes.</summary>
    public Vector3 focusOffset;
    public float speed = 1f;

    private AbstractShopItem item = null!;
    private Vector3 initialPosition;

    protected override void OnCreate()
    {
        item = this.GetComponentSafe<AbstractShopItem>();
        initialPosition = Transform.Position;
    }

    protected override void OnFrame()
    {
        Vector3 goal = initialPosition;
        if (item.Focused)
            goal -= Transform.Parent?.TransformDirection(focusOffset) ?? focusOffset;
        if (!Transform.Position.IsNear(goal))
            Transform.Position = Transform.Position.MoveTowards(goal, speed * Clock.Delta);
    }
}
