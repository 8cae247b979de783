/*
 * Adds the visible riding to the base class, which does the moving. Each frame the handlebar angle
 * is worked out from how fast the bicycle has just turned, so the bar follows the turn and does
 * not cause it.
 */
namespace Talvane.Game.Vehicles;

/// <summary>Moves a bicycle for a rider who is not the player, and steers its handlebar into the turns.</summary>
public sealed class AIBicycleController : AIStreetVehicleController, Ai.IResetable
{
    private const float SteerSpeed = 100f;
    private const float MaxSteerAngle = 30f;
    private const float SteerPerTurnRate = 0.5f;

    private BicycleAnimator bicycleAnimator = null!;
    private float lastYAngle;
    private float lastSteerAngle;

    public void ResetStates() => lastSteerAngle = 0f;

    protected override void OnCreate()
    {
        base.OnCreate();
        bicycleAnimator = this.GetComponentSafe<BicycleAnimator>();
    }

    protected override void OnEnable()
    {
        lastYAngle = 0f;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        bicycleAnimator.SetSpeed(0f, 0f);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // In a frame that takes no time, as in a pause, the turn rate would be a division by zero.
        if (Clock.Delta > 0f)
            SteerIntoTurn();
    }

    private void SteerIntoTurn()
    {
        float yaw = Transform.EulerAngles.Y;
        // DeltaAngle goes the short way round, so a yaw passing from 359 to 1 counts as 2 degrees.
        float turnRate = Maths.DeltaAngle(lastYAngle, yaw) / Clock.Delta;
        // Turning at 40 degrees a second asks for 20 degrees of steering; from 60 upwards the
        // limit of 30 holds.
        float wanted = Maths.Clamp(turnRate * SteerPerTurnRate, -MaxSteerAngle, MaxSteerAngle);
        lastSteerAngle = Maths.MoveTowards(lastSteerAngle, wanted, SteerSpeed * Clock.Delta);
        lastYAngle = yaw;
        bicycleAnimator.SetSpeed(agent.DesiredVelocity.Length(), lastSteerAngle);
    }
}
