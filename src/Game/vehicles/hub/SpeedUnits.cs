namespace Talvane.Game.Vehicles;

/// <summary>What one metre a second comes to in the units that vehicles are tuned in.</summary>
public static class SpeedUnits
{
    public const float Kph = 3.6f;
    public const float Mph = 2.23693633f;

    /// <summary>In metres a second along the body's own forward axis; negative when rolling backward.</summary>
    public static float ForwardSpeed(this Body body) => Vector3.Dot(body.Velocity, body.Transform.Forward);
}
