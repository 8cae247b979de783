namespace Talvane.Game.Foundation;

/// <summary>Moves its object as the outer two of a number of fingers close or spread.</summary>
public abstract class PinchMove(int fingers) : Component
{
    public float sensitivityX;
    public float sensitivityY;
    public float sensitivityZ;

    /// <summary>Pixels by which two touches have come closer in this frame.</summary>
    internal static float Closing(Touch a, Touch b) =>
        Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta) - Vector2.Distance(a.Position, b.Position);

    protected override void OnFrame()
    {
        if (Touches.Count != fingers)
            return;
        float pinch = Closing(Touches.Get(0), Touches.Get(fingers - 1));
        Transform.LocalPosition += pinch * new Vector3(sensitivityX, sensitivityY, sensitivityZ);
    }
}
