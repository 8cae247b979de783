/*
 * Switches a bicycle or board between standing empty, free, ridden by the player and moved by the
 * AI. The Set methods all go through Enter, which stops the standing countdown, records the mode
 * and fits colliders, wheels, mass, drag, frozen axes and controllers to it. OnCreate must run
 * first, because it finds the body and controllers and records the body's starting values, which
 * other modes put back. A vehicle left standing goes free when OnFrame sees the countdown end.
 * ResetStates bypasses Enter, since it restores the recorded constraints and starts no countdown.
 */
namespace Talvane.Game.Vehicles;

/// <summary>Hands a bicycle or a board to the player, to the AI or to nobody, and sets its body up to suit.</summary>
public sealed class StreetVehicleModesHelper : Component, Ai.IResetable
{
    private const float StandingSeconds = 1f;
    private const Freeze Upright = Freeze.RotationX | Freeze.RotationZ;

    /// <summary>Only the player rides on wheels.</summary>
    public Wheel[] wheelHubs = [];

    /// <summary>The colliders of the vehicle without a rider.</summary>
    public SceneObject defaultColliders = null!;

    /// <summary>The colliders of the vehicle with a rider, whether the player or not.</summary>
    public SceneObject playerStateColliders = null!;
    /// <summary>
    /// Mass and drag for the player alone: under the AI the vehicle keeps the values recorded at
    /// creation, although it shares the player's colliders.
    /// </summary>
    public float playerStateMass;
    public float playerStateDrag;
    public float playerStateAngularDrag;
    public float freeStateDrag;
    public float freeStateAngularDrag;

    /// <summary>
    /// Counts only while the vehicle stands empty. Every mode change stops it, so an old countdown
    /// cannot free a vehicle that has since been taken.
    /// </summary>
    private readonly DurationTimer emptyStandingTimer = new();
    private VehicleType vehicleType;
    private Body _rigidbody = null!;
    /// <summary>
    /// These parts stay null where FindControllers has none for the vehicle type, hence the
    /// null-conditional access to them.
    /// </summary>
    private Component? aIVehicleController;
    private Component? playerVehicleController;
    private BicycleAnimator? bicycleAnimator;
    private SkateboardAudio? skateboardAudio;
    private SkateboardStuckManager? skateboardStuckManager;
    private float defaultMass;
    private float defaultDrag;
    private float defaultAngularDrag;
    private Freeze defaultConstraints;

    public StreetVehicleMode Mode { get; private set; }

    /// <summary>Whether the player has ridden it since it was made.</summary>
    public bool WasThePlayers { get; private set; }

    /// <summary>
    /// A bicycle may still pitch and yaw under physics, a skateboard gets no rotation from it, and
    /// other types may only yaw.
    /// </summary>
    private Freeze PlayerConstraints =>
        vehicleType switch
        {
            VehicleType.Bicycle => Freeze.RotationZ,
            VehicleType.Skateboard => Freeze.Rotation,
            _ => Upright,
        };

    /// <summary>Holds the vehicle upright for a second, after which it falls free.</summary>
    public void SetEmptyStanding()
    {
        Transform.StandUpright();
        Enter(StreetVehicleMode.EmptyStanding, Upright);
        // Has to come after Enter, which stops this timer; the other way round the vehicle would
        // never fall free by itself.
        emptyStandingTimer.Run(StandingSeconds);
    }

    public void SetFreeState() => Enter(StreetVehicleMode.Free, Freeze.None);

    public void SetPlayerState()
    {
        // Nothing here sets this back to false, ResetStates included.
        WasThePlayers = true;
        Enter(StreetVehicleMode.Player, PlayerConstraints);
    }

    /// <summary>Back to standing empty as it was made, with nobody's controller on and its body as it was.</summary>
    public void ResetStates()
    {
        // No new countdown starts here, so the vehicle stays standing until another mode is set,
        // or until OnStart if that has yet to run.
        emptyStandingTimer.Stop();
        Mode = StreetVehicleMode.EmptyStanding;
        SetState(player: false, ai: false, free: false);
        _rigidbody.Frozen = defaultConstraints;
        aIVehicleController?.Enabled = false;
        playerVehicleController?.Enabled = false;
        skateboardAudio?.Enabled = false;
        skateboardStuckManager?.Enabled = false;
        bicycleAnimator?.SetSpeed(0f, 0f);
    }

    /// <summary>From now on only the navigation agent moves the vehicle.</summary>
    public void SetAIState()
    {
        Transform.StandUpright();
        // With its position and two axes frozen, physics can neither push nor tip the vehicle;
        // only turning about Y stays open.
        Enter(StreetVehicleMode.AI, Freeze.Position | Upright);
    }

    protected override void OnCreate()
    {
        vehicleType = this.GetComponentSafe<VehicleComponents>().type;
        _rigidbody = this.GetComponentSafe<Body>();
        (defaultMass, defaultDrag, defaultAngularDrag) = (_rigidbody.Mass, _rigidbody.Drag, _rigidbody.AngularDrag);
        // Read before any mode is entered, as Enter overwrites the body's constraints.
        defaultConstraints = _rigidbody.Frozen;
        FindControllers();
    }

    protected override void OnStart()
    {
        // EmptyStanding is the enum's zero value, so an untouched vehicle starts its countdown
        // here, while one already given to a rider is left alone.
        if (Mode == StreetVehicleMode.EmptyStanding)
            emptyStandingTimer.Run(StandingSeconds);
    }

    protected override void OnFrame()
    {
        if (emptyStandingTimer.Done())
            SetFreeState();
    }

    private void FindControllers()
    {
        switch (vehicleType)
        {
            case VehicleType.Bicycle:
                aIVehicleController = this.GetComponentSafe<AIBicycleController>();
                playerVehicleController = this.GetComponentSafe<PlayerBicycleController>();
                bicycleAnimator = this.GetComponentSafe<BicycleAnimator>();
                break;
            case VehicleType.Gyroboard:
                aIVehicleController = this.GetComponentSafe<AIGyroboardController>();
                playerVehicleController = this.GetComponentSafe<PlayerGyroboardController>();
                break;
            case VehicleType.Skateboard:
                // Skateboards and gyroboards share one AI controller type; only the player's
                // differ.
                aIVehicleController = this.GetComponentSafe<AIGyroboardController>();
                playerVehicleController = this.GetComponentSafe<PlayerSkateboardController>();
                skateboardAudio = this.GetComponentSafe<SkateboardAudio>();
                skateboardStuckManager = this.GetComponentSafe<SkateboardStuckManager>();
                break;
        }
    }

    private void Enter(StreetVehicleMode mode, Freeze constraints)
    {
        emptyStandingTimer.Stop();
        Mode = mode;
        bool player = mode == StreetVehicleMode.Player;
        bool ai = mode == StreetVehicleMode.AI;
        SetState(player, ai, free: mode == StreetVehicleMode.Free);
        _rigidbody.Frozen = constraints;

        aIVehicleController?.Enabled = ai;
        playerVehicleController?.Enabled = player;
        skateboardAudio?.Enabled = player;
        skateboardStuckManager?.Enabled = player;
        if (!player && !ai)
            bicycleAnimator?.SetSpeed(0f, 0f);
    }

    /// <summary>
    /// At most one flag is true. With all three false the vehicle stands empty and gets the default
    /// drag.
    /// </summary>
    private void SetState(bool player, bool ai, bool free)
    {
        foreach (Wheel wheel in wheelHubs)
            wheel.Owner.SetActive(player);
        defaultColliders.SetActive(!player && !ai);
        playerStateColliders.SetActive(player || ai);
        _rigidbody.Mass = player ? playerStateMass : defaultMass;
        (_rigidbody.Drag, _rigidbody.AngularDrag) =
            player ? (playerStateDrag, playerStateAngularDrag)
            : free ? (freeStateDrag, freeStateAngularDrag)
            : (defaultDrag, defaultAngularDrag);
    }
}
