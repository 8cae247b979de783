/*
 * Times how long the board stays in the air with almost no vertical speed, and calls
 * StreetVehicleCrasher once that has lasted for stuckDelay without a break.
 */
namespace Talvane.Game.Vehicles;

/// <summary>Throws the skater off a board that hangs in the air without falling, as when it is caught on an edge.</summary>
public sealed class SkateboardStuckManager : Component
{
    public float stuckSpeed = 0.01f;
    public float stuckDelay = 0.3f;

    private readonly DurationTimer stuckTimer = new();
    private PlayerSkateboardController skateboardController = null!;
    private Body _rigidbody = null!;
    private StreetVehicleCrasher crasher = null!;

    protected override void OnCreate()
    {
        skateboardController = this.GetComponentSafe<PlayerSkateboardController>();
        _rigidbody = this.GetComponentSafe<Body>();
        crasher = this.GetComponentSafe<StreetVehicleCrasher>();
    }

    protected override void OnFrame()
    {
        bool hangs = skateboardController.InAir && MathF.Abs(_rigidbody.Velocity.Y) < stuckSpeed;
        // Each frame that is not a hang starts the count afresh. The top of a normal jump also has
        // a vertical speed near zero, but for far less than 0.3 seconds.
        if (!hangs || !stuckTimer.Running())
            stuckTimer.Run(stuckDelay);
        else if (stuckTimer.Done())
        {
            // Stopped first, so that another hang has to last the full delay again.
            stuckTimer.Stop();
            crasher.Crash();
        }
    }

    protected override void OnDisable() => stuckTimer.Stop();
}
