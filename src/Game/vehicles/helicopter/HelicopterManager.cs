/*
 * Carries a helicopter through rising, flying, landing and standing still. OnFrame turns the
 * active flag into rotor, sound, tilt and collider states, while OnStep does the movement of the
 * rise and the landing. The player's controller is enabled only when the rise reaches minY. Land
 * starts a timer, and its end clears active, which the next frame turns into a full shutdown.
 * Death stops both loops early, leaving the fall to other components.
 */
namespace Talvane.Game.Vehicles;

/// <summary>
/// The switch of a helicopter: switched on it rises to its flying height and hands over to the player's input;
/// it lands where the ground is near enough below, and then switches itself off.
/// </summary>
public sealed class HelicopterManager : Component
{
    /// <summary>Default, Impact, Climbable and Ground.</summary>
    private const int LandMask = 1 << Layers.Default | 1 << Layers.Impact | 1 << Layers.Climbable | 1 << Layers.Ground;

    /// <summary>
    /// Nothing in this class sets it to true; it is the request to take off, picked up by the next
    /// OnFrame.
    /// </summary>
    [RunTime]
    public bool active;

    /// <summary>The world height that it rises to.</summary>
    public float minY;
    public float landDistance = 30f;
    public float raisingSpeed = 2f;
    public float landForce;
    public float landDuration = 3f;

    /// <summary>On exactly while it flies.</summary>
    public SceneObject areaCollider = null!;
    public SceneObject propelerBlur = null!;

    /// <summary>Its own renderer is the still rotor.</summary>
    public RotateObject propelerRotator = null!;

    private readonly DurationTimer landingStopTimer = new();
    private Body _rigidbody = null!;
    private Health health = null!;
    private HelicopterController controller = null!;
    private TiltController tiltController = null!;
    private SceneObject? groundCollider;
    private AudioSource rotorSound = null!;
    private MeshRenderer? stillRotor;
    private bool raising;
    private bool landing;

    public bool IsRaising => raising;
    public bool IsLanding => landing;

    /// <summary>
    /// Refused while rising or already landing, so a landing cannot be restarted and its timer
    /// prolonged.
    /// </summary>
    public bool CanLand() => active && !raising && !landing && !health.Dead() && HitLand();

    public bool HitLand() =>
        PhysicsQuery.Raycast(Transform.Position, Vector3.Down, out _, landDistance, LandMask, Triggers.Ignore);

    public void Land()
    {
        if (!CanLand())
            return;
        landing = true;
        // OnFrame leaves this collider alone while landing is set, otherwise the still active flag
        // would switch it on again.
        areaCollider.SetActive(false);
        // Taken away so that it does not hold the helicopter up; the end of the next rise brings
        // it back.
        groundCollider?.SetActive(false);
        landingStopTimer.Run(landDuration);
    }

    protected override void OnCreate()
    {
        _rigidbody = this.GetComponentSafe<Body>();
        health = this.GetComponentInChildrenSafe<Health>();
        controller = this.GetComponentSafe<HelicopterController>();
        tiltController = this.GetComponentInChildrenSafe<TiltController>();
        groundCollider = ServiceLocator.GetGameObject(Tags.HeliGroundCollider);
        rotorSound = this.GetComponentSafe<AudioSource>();
        stillRotor = propelerRotator.Get<MeshRenderer>();
    }

    protected override void OnFrame()
    {
        if (health.Dead())
        {
            areaCollider.SetActive(false);
            return;
        }
        // The rotator still holds the state of the previous frame, so active with a stopped
        // rotator means it was just switched on. This test must stay above the line that copies
        // active into the rotator, or the rise would never start.
        if (active && !propelerRotator.Enabled)
        {
            raising = true;
            if (!rotorSound.IsPlaying)
                rotorSound.Play();
        }
        if (!landing)
            areaCollider.SetActive(active);
        propelerBlur.SetActive(active);
        propelerRotator.Enabled = active;
        tiltController.Enabled = active;
        stillRotor?.Enabled = !active;
        if (!active)
        {
            raising = false;
            controller.Enabled = false;
            // Holds the parked helicopter still and lets the next rise move it by position alone.
            _rigidbody.IsKinematic = true;
            if (rotorSound.IsPlaying)
                rotorSound.Stop();
        }
        // Landing ends by time, not by touching the ground. Since active is cleared after the
        // shutdown block, the controller and rotor go off one frame later.
        if (landingStopTimer.Done())
        {
            landingStopTimer.Stop();
            active = false;
            landing = false;
        }
    }

    protected override void OnStep()
    {
        if (health.Dead())
            return;
        if (raising)
        {
            Vector3 position = Transform.Position;
            // The rise is capped at minY, so it ends exactly there and this test passes in the
            // following step. At a speed of 2, a start 10 units below takes about 5 seconds; a
            // start at or above minY hands over at once.
            if (position.Y >= minY)
            {
                raising = false;
                controller.Enabled = active;
                _rigidbody.IsKinematic = false;
                groundCollider?.SetActive(true);
            }
            else
                Transform.Position = position with { Y = MathF.Min(position.Y + raisingSpeed * Clock.Step, minY) };
        }
        else if (landing)
            _rigidbody.AddForce(Vector3.Down * landForce);
    }
}
