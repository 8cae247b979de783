namespace Talvane.Game.Foundation;

/// <summary>A button's handler that turns a target by a step.</summary>
public sealed class rotateButton : Component
{
    public Transform objectTransform = null!;
    public Vector3 rotation;

    public void onButton() => objectTransform.LocalEulerAngles += rotation;
}
