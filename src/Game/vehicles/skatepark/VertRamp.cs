namespace Talvane.Game.Vehicles;

/// <summary>A ramp that sends a skateboard straight up and takes it back. It answers in world space.</summary>
public sealed class VertRamp : Component
{
    public RampData rampData = null!;

    public Vector3 TranslateCopingPosition() => Transform.TransformPoint(rampData.copingPosition);

    public Vector3 TranslateVertNormal() => Transform.TransformDirection(rampData.vertNormal).Normalized;

    public Vector3 TranslateMinVertPoint() => PointAt(rampData.minVertY);

    public float TranslateMinVertY() => TranslateMinVertPoint().Y;

    public float TranslateVertY(float y) => PointAt(y).Y;

    private Vector3 PointAt(float height) => Transform.TransformPoint(Vector3.Up * height);
}
