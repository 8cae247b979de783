namespace Talvane.Game.Foundation;

/// <summary>A button's handler that puts its object back at a set place.</summary>
public sealed class resetPosition : Component
{
    public Vector3 position;

    public void resetPos() => Transform.Position = position;
}
