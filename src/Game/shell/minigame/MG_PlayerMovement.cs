namespace Talvane.Game.Shell;

/// <summary>
/// Feeds the character the stick and the keys every step. Each walk starts slowly and speeds up to the player's top
/// speed, which the quests raise; the animation follows through the idle, walk and run states.
/// </summary>
public sealed class MG_PlayerMovement : StateMachine
{
    public const string HorizontalInput = "Horizontal";
    public const string VerticalInput = "Vertical";
    private const float RunAbove = 4f;
    private const float SpeedUpPerSecond = 1.5f;

    /// <summary>Left unset, the first camera rig of the scene.</summary>
    public CameraRig? CameraController;

    [RunTime]
    public KinematicCharacter Character = null!;

    [RunTime]
    public Animator? Animator;

    /// <summary>The stick's last deflection.</summary>
    [RunTime]
    public Vector2 direction;

    public void OnJoyMove(Vector2 assist) => direction = assist;

    public void OnJoyEnd() => direction = Vector2.Zero;

    // The talk panel stops the player through the manager instead.
    public void StopMovement() { }

    public void ResumeMovement() { }

    public void HandleCharacterInput()
    {
        Vector2 input = direction + new Vector2(NamedInput.Axis(HorizontalInput), NamedInput.Axis(VerticalInput));
        input = input.Length() > 1e-5f ? Vector2.Normalize(input) : Vector2.Zero;
        if (MG_Manager.instance.playerStop)
            input = Vector2.Zero;
        if (input.LengthSquared() < 1e-10f)
        {
            Character.MaxStableMoveSpeed = Character.baseMaxStableMoveSpeed;
            ChangeState<MG_PlayerIdle>();
        }
        else
        {
            if (Character.MaxStableMoveSpeed < PlayerDataPref.MaxMoveSpeed)
                Character.MaxStableMoveSpeed += SpeedUpPerSecond * Clock.Delta;
            if (Character.MaxStableMoveSpeed > RunAbove)
                ChangeState<MG_PlayerRun>();
            else
                ChangeState<MG_PlayerWalk>();
        }
        var inputs = new KinematicCharacterInputs
        {
            MoveAxisForward = input.Y,
            MoveAxisRight = input.X,
            CameraRotation = CameraController!.Transform.Rotation,
            JumpDown = Keys.WentDown(Key.Space),
            CrouchDown = Keys.WentDown(Key.C),
            CrouchUp = Keys.WentUp(Key.C),
        };
        Character.SetInputs(ref inputs);
    }

    protected override void OnCreate()
    {
        Character = Require<KinematicCharacter>();
        Animator = Get<Animator>();
        CameraController ??= Scene.Find<CameraRig>();
        if (CameraController is null)
            Enabled = false;
    }

    protected override void OnStep() => HandleCharacterInput();
}
