namespace Talvane.Game.Vehicles;

/// <summary>How fast, in degrees a second, a skateboard is turned to lie on the ground.</summary>
public sealed class SkateboardRotationFix
{
    private const float WorstAngle = 45f;

    /// <summary>The board's speed at which the coefficients count in full.</summary>
    public float maxSpeed = 20f;
    public float minFixSpeed = 20f;
    public float maxFixSpeed = 50f;
    public float speedCoeff = 2f;
    public float rampMinFixSpeed = 20f;
    public float rampMaxFixSpeed = 50f;
    public float rampSpeedCoeff = 4f;

    public float GetFixSpeed(float angleDifference, float velocityMagnitude, bool useRampSpeeds, bool useRampSpeedCoeff)
    {
        var (min, max) = useRampSpeeds ? (rampMinFixSpeed, rampMaxFixSpeed) : (minFixSpeed, maxFixSpeed);
        return Maths.Lerp(min, max, angleDifference / WorstAngle)
            * Maths.Lerp(1f, useRampSpeedCoeff ? rampSpeedCoeff : speedCoeff, velocityMagnitude / maxSpeed);
    }

    public float GetMaxSpeed() => maxFixSpeed * rampSpeedCoeff;
}
