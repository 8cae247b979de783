namespace Talvane.Game.Vehicles;

/// <summary>
/// Tells a mech's clips how fast it goes over the ground, whoever moves it, and spins its drum as it rolls: the gaits
/// are placed along that speed, so its planted feet keep pace with the ground.
/// </summary>
public sealed class MechStride : Component
{
    private const float Smoothing = 8f;

    /// <summary>The fastest gait's own speed; beyond it the clips play faster.</summary>
    public float runSpeed = 7f;
    public string paceParameter = "pace";
    public string gaitTag = "Gait";
    public string rollerParameter = "roller";
    public Transform? drum;
    public float drumRadius = 0.7f;

    private Animator animator = null!;
    private Vector3 lastPosition;
    private float pace;

    /// <summary>In metres a second, over the ground.</summary>
    public float Pace => pace;

    protected override void OnCreate() => animator = this.GetComponentSafe<Animator>();

    protected override void OnEnable() => (lastPosition, pace) = (Transform.Position, 0f);

    protected override void OnFrame()
    {
        if (Clock.Delta <= 0f)
            return;
        Vector3 position = Transform.Position;
        float speed = (position - lastPosition).Flat.Length() / Clock.Delta;
        lastPosition = position;
        pace = Maths.Lerp(pace, speed, Clock.Delta * Smoothing);
        animator.SetFloat(paceParameter, pace);
        animator.speed = animator.CurrentState().HasTag(gaitTag) ? MathF.Max(1f, pace / runSpeed) : 1f;
        if (drum.Exists() && animator.GetBool(rollerParameter))
            drum.LocalRotation *= Quaternion.Euler(pace * Clock.Delta / drumRadius * Maths.RadToDeg, 0f, 0f);
    }
}
