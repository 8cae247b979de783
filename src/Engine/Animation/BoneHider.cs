namespace Talvane.Engine.Animation;

/// <summary>Shrinks a bone to nothing while it is enabled, which hides whatever is skinned to that bone.</summary>
public sealed class BoneHider : Component
{
    public Transform bone = null!;

    // Every frame, since another hider of the same bone may be disabled after this one was enabled.
    protected override void OnLateFrame() => bone.LocalScale = Vector3.Zero;

    protected override void OnDisable() => bone.LocalScale = Vector3.One;
}
