namespace Talvane.Game.Foundation;

/// <summary>A button's handler that moves a target by a step.</summary>
public sealed class moveButton : Component
{
    public Transform objectTransform = null!;
    public Vector3 translate;

    public void onButton() => objectTransform.LocalPosition += translate;
}
