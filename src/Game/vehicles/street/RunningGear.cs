/*
 * Takes the speed from whatever moves the vehicle in its present mode, and derives the axle's spin
 * and the sound's volume and pitch from it.
 */
namespace Talvane.Game.Vehicles;

/// <summary>The whirr of a bicycle or a gyroboard under the player, and the spin of an axle that nothing else turns.</summary>
public sealed class RunningGear : Component
{
    private const float LowestPitch = 0.6f;
    private const float HighestPitch = 1.5f;

    public AudioSource whirr = null!;
    public float loudestSpeed = 9f;
    public float loudestVolume = 0.35f;
    public RotateObject? axle;
    public float wheelRadius = 0.2f;

    private StreetVehicleModesHelper modes = null!;
    private Body rigidbody = null!;
    private NavAgent agent = null!;

    protected override void OnCreate()
    {
        modes = this.GetComponentSafe<StreetVehicleModesHelper>();
        rigidbody = this.GetComponentSafe<Body>();
        agent = this.GetComponentSafe<NavAgent>();
    }

    protected override void OnFrame()
    {
        // The body moves the vehicle under the player and the agent does under the AI. Forward
        // speed is signed, so the axle turns backwards in reverse.
        float speed = modes.Mode switch
        {
            StreetVehicleMode.Player => rigidbody.ForwardSpeed(),
            StreetVehicleMode.AI => agent.Velocity.Length(),
            _ => 0f,
        };
        // Speed over radius is radians a second: 2 over 0.2 gives 10, about 573 degrees a second.
        axle?.rate = speed / wheelRadius * Maths.RadToDeg;

        // At 4.5, half of loudestSpeed, the volume is 0.175 and the pitch 1.05.
        float effort = Maths.Clamp01(MathF.Abs(speed) / loudestSpeed);
        whirr.Enabled = modes.Mode == StreetVehicleMode.Player;
        whirr.volume = effort * loudestVolume;
        whirr.pitch = Maths.Lerp(LowestPitch, HighestPitch, effort);
    }
}
