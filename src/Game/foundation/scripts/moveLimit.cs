namespace Talvane.Game.Foundation;

/// <summary>Keeps the local position within a box around the parent's origin.</summary>
public sealed class moveLimit : Component
{
    public Vector3 MinRange = new(-6f, -6f, -6f);
    public Vector3 MaxRange = new(6f, 6f, 6f);

    protected override void OnFrame()
    {
        Vector3 clamped = Vector3.Clamp(Transform.LocalPosition, MinRange, MaxRange);
        if (clamped != Transform.LocalPosition)
            Transform.LocalPosition = clamped;
    }
}
