namespace Talvane.Game.Foundation;

/// <summary>Raises its object while three fingers are down, faster as they close.</summary>
public sealed class PinchVerticalTranslation : Component
{
    private const int Fingers = 3;
    private const float LeastRise = 1.2f;
    private const float MostRise = 8f;

    public float sensitivity = 0.5f;

    protected override void OnFrame()
    {
        if (Touches.Count != Fingers)
            return;
        float pinch = PinchMove.Closing(Touches.Get(0), Touches.Get(Fingers - 1)) * sensitivity;
        Transform.Position += Vector3.Up * Maths.Clamp(pinch, LeastRise, MostRise);
    }
}
