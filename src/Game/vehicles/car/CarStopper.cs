namespace Talvane.Game.Vehicles;

/// <summary>Brakes a vehicle that nobody drives, and puts it to sleep once it stands.</summary>
public sealed class CarStopper : Component
{
    private const float ParalysisSeconds = 4f;
    private const float StandingSpeed = 0.1f;

    private readonly DurationTimer paralyzedTimer = new();
    private VehicleComponents components = null!;
    private Body rigidbody = null!;
    private CarController? carController;
    private MotorbikeControl? motorbikeControl;
    private List<Wheel> wheels = [];
    private bool stoped;

    /// <summary>Whether the vehicle is driverless and being held.</summary>
    public bool Stopping { get; private set; }

    /// <summary>A vehicle that has just been put into the world would otherwise fall asleep above the road.</summary>
    private bool HasLanded => wheels.Exists(static wheel => wheel.IsGrounded);

    /// <summary>Leaves the vehicle alone for a few seconds, so that a rope can pull it.</summary>
    public void Paralyze() => paralyzedTimer.Run(ParalysisSeconds);

    protected override void OnCreate()
    {
        components = this.GetComponentSafe<VehicleComponents>();
        rigidbody = this.GetComponentSafe<Body>();
        carController = Get<CarController>();
        motorbikeControl = Get<MotorbikeControl>();
        wheels = GetAllInChildren<Wheel>();
    }

    protected override void OnFrame()
    {
        if (paralyzedTimer.InProgress())
            return;
        Stopping = !components.driver.Exists();
        if (!Stopping)
            stoped = false;
        else if (MathF.Abs(rigidbody.ForwardSpeed()) >= StandingSpeed)
            Brake(1f);
        else if (!stoped && HasLanded)
            Park();
    }

    private void Park()
    {
        Brake(0f);
        stoped = true;
        rigidbody.Velocity = Vector3.Zero;
        rigidbody.Sleep();
    }

    private void Brake(float strength)
    {
        carController?.Move(0f, 0f, 0f, strength);
        motorbikeControl?.Control(0f, 0f, strength, 0f);
    }
}
