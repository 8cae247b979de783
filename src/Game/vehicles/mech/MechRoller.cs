/*
 * Switches a mech between walking and rolling through timed states, and drives the body only while
 * fully Activated. IsActive is true during both changes as well, so the controller keeps sending
 * input here instead of walking, and OnMove drops it until the folding is done. Steering comes
 * from the controller's MoveAccordingToCameraDiraction, which turns the body too.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Vehicles;

/// <summary>Folds the mech into a ball that rolls after the camera; rolling, it cannot hold its shield up.</summary>
public sealed class MechRoller : MechTechnology
{
    private const float SidewaysDot = 0.1f;

    public enum State
    {
        None,
        Activating,
        Activated,
        Deactivating,
    }

    public float m_ActivationDuration = 1f;
    public float m_DeactivationDuration = 1f;
    public AnimatorKey AnimRollerParamID = "roller";
    public AnimatorKey AnimTurnParamID = "turn";
    public AnimatorKey AnimSpeedParamID = "speed";

    private Body rigidbody = null!;
    private MechSounds? sounds;

    [RunTime]
    public State state { get; private set; }

    public override bool CanActivate => state == State.None;
    public override bool IsActive => state != State.None;
    public override bool CanMove => state == State.Activated;

    protected override void OnInitialize()
    {
        rigidbody = this.GetComponentSafe<Body>();
        sounds = GetInChildren<MechSounds>();
    }

    protected override void OnActivate()
    {
        Animator.SetBool(AnimRollerParamID, true);
        StartRoutine(Change(State.Activating, m_ActivationDuration, State.Activated));
    }

    protected override void OnDeactivate()
    {
        Animator.SetBool(AnimRollerParamID, false);
        // Stopped here because OnMove returns early once the state leaves Activated and would no
        // longer silence it.
        sounds?.Roller?.Stop();
        StartRoutine(Change(State.Deactivating, m_DeactivationDuration, State.None));
    }

    protected override void OnMove(Vector2 direction)
    {
        if (state != State.Activated)
            return;
        Vector3 d = mechController.MoveAccordingToCameraDiraction(Clock.Step);
        float s = d.Flat.Length() * m_MaxForwardSpeed;
        // As s already holds the input's length, speed grows with its square: half input gives a
        // quarter of m_MaxForwardSpeed.
        rigidbody.Velocity = new Vector3(d.X * s, 0f, d.Z * s);
        if (sounds?.Roller is not { } roller)
            return;
        if (s == 0f)
            roller.Stop();
        else if (!roller.IsPlaying)
            roller.Play();
    }

    protected override void OnTurn(float turn)
    {
        // Compares the headings of body and cabin on the ground plane. With a turn of 1.6, a dot
        // of 0.8 sends 1.6, -0.8 sends -1.6 because the body faces backwards, and 0.05 sends 0
        // because it is nearly side-on.
        float k = Vector3.Dot(
            Transform.Forward.Flat.Normalized,
            mechController.Cabine.Transform.Forward.Flat.Normalized
        );
        Animator.SetFloat(
            AnimTurnParamID,
            MathF.Abs(k) < SidewaysDot ? 0f
                : k > 0f ? turn
                : -turn
        );
    }

    /// <summary>
    /// ToggleTechnology asks this after activating and lowers a shield that is refused; null counts
    /// as supported.
    /// </summary>
    protected override bool OnIsAbilitySupported(Ability? ability) => ability is not AbilityAbsorbShield;

    // Each toggle waits its own time; the later of two overlapping ones has the last word.
    private IEnumerator<Wait> Change(State during, float seconds, State after)
    {
        state = during;
        yield return Wait.Seconds(seconds);
        state = after;
    }
}
