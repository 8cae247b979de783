namespace Talvane.Game.Character;

/// <summary>How near a roped human is dragged before he is let go, by how far away he stood.</summary>
public sealed class RopePullCurve : DataAsset
{
    private const float Farthest = 40f;

    public Curve humanCurve = null!;

    public float GetHumanStopDistance(float totalDistance) => humanCurve.Evaluate(MathF.Min(totalDistance, Farthest));
}
