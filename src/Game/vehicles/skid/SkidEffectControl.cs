/*
 * Turns tyre smoke, trails and a squeal on and off together for the whole vehicle. EffectEnabled
 * has OnFrame test for a skid every half second, while EffectForced skips the test and holds the
 * effect on. Setting either wakes the component, which disables itself again once neither is set.
 * Changes go through ShowSkid, which acts only when the state differs.
 */
namespace Talvane.Game.Vehicles;

/// <summary>Decides when a vehicle that the AI brakes hard smokes, squeals and leaves marks.</summary>
public sealed class SkidEffectControl : Component
{
    private const float CheckInterval = 0.5f;
    private const float SkiddingHandbrake = 0.5f;
    private const float SkiddingSpeed = 0.3f;

    public AudioSource audioSource = null!;
    public bool isBike;

    private readonly DurationTimer checkTimer = new();
    private VehicleModesHandler vehicleModesHandler = null!;
    private Body _rigidbody = null!;
    private IHandbrakeVehicle handbrakeVehicle = null!;
    private Wheel[] wheelColliders = [];
    private WheelEffects[] wheelEffects = [];
    private bool effectForced;
    private bool skidActive;

    /// <summary>Whether the vehicle is watched for skidding; the first check comes in the next frame.</summary>
    public bool EffectEnabled
    {
        // The timer doubles as the flag: it keeps running after its time is up, until it is
        // stopped.
        get => checkTimer.Running();
        set
        {
            if (value)
            {
                // The timer is left running but already elapsed, so OnFrame tests at once instead
                // of waiting for CheckInterval.
                checkTimer.FakeDone(1f);
                Enabled = true;
                return;
            }
            checkTimer.Stop();
            ShowSkid(false);
        }
    }

    /// <summary>Shows the effect whatever the handbrake and the speed.</summary>
    public bool EffectForced
    {
        get => effectForced;
        set
        {
            // If the vehicle is still being watched when the force ends, the effect stays as it is
            // until the next timed test decides.
            effectForced = value;
            if (value)
                Enabled = true;
            else if (!EffectEnabled)
                ShowSkid(false);
        }
    }

    protected override void OnCreate()
    {
        vehicleModesHandler = this.GetComponentSafe<VehicleModesHandler>();
        _rigidbody = this.GetComponentInChildrenSafe<Body>();
        handbrakeVehicle = this.GetComponentSafe<IHandbrakeVehicle>();
        // On a bike only the back wheel is asked whether it touches the ground, though the effects
        // of all child wheels are shown.
        if (isBike)
        {
            wheelColliders = [this.GetComponentSafe<MotorbikeControl>().backWheel];
            wheelEffects = [.. GetAllInChildren<WheelEffects>()];
        }
        else
        {
            CarController car = this.GetComponentSafe<CarController>();
            (wheelColliders, wheelEffects) = (car.WheelColliders, car.WheelEffects);
        }
    }

    protected override void OnFrame()
    {
        // Outside AI mode both switches are cleared, which also ends a showing effect; the
        // following frame then puts the component to sleep.
        if (!EffectEnabled && !EffectForced)
            Enabled = false;
        else if (vehicleModesHandler.mode != VehicleMode.AI)
            EffectEnabled = EffectForced = false;
        else if (EffectForced)
            ShowSkid(true);
        else if (!checkTimer.InProgress())
        {
            checkTimer.Run(CheckInterval);
            ShowSkid(IsSkidding());
        }
    }

    /// <summary>
    /// A handbrake at 0.6 and a speed of 5 count as a skid if just one wheel is grounded; the same
    /// handbrake at a speed of 0.2 does not.
    /// </summary>
    private bool IsSkidding() =>
        handbrakeVehicle.HandbreakInput > SkiddingHandbrake
        && _rigidbody.Velocity.Length() > SkiddingSpeed
        && Array.Exists(wheelColliders, static wheel => wheel.IsGrounded);

    private void ShowSkid(bool show)
    {
        // While the effect is forced this is called every frame; without the check the sound and
        // the smoke would be started again each time.
        if (show == skidActive)
            return;
        skidActive = show;
        foreach (WheelEffects wheel in wheelEffects)
        {
            if (show)
                wheel.EmitTyreSmoke();
            else
                wheel.EndSkidTrail();
        }
        if (show)
            audioSource.Play();
        else
            audioSource.Stop();
    }
}
