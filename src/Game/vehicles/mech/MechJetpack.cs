/*
 * Flies a mech by adding forces to its body, guided by a state that goes from None through Launch,
 * Flying and Landing back to None. Launch is a routine that waits for the top of the jump; OnStep
 * then holds the mech up and watches for ground. Deactivating only begins the descent, and the
 * flight is over when TryLand succeeds. A launch or a new take-off stores the body's drag, and
 * every way out of flying must go through RestoreDrag.
 */
namespace Talvane.Game.Vehicles;

/// <summary>
/// Throws the mech up, hovers it against gravity, flies it forward, and lands it with a shock wave once the ground is
/// within reach.
/// </summary>
public sealed class MechJetpack : MechTechnology
{
    public enum JetpackState
    {
        None,
        Launch,
        Flying,
        Landing,
    }

    public float LaunchForce = 8000f;
    public float UpForce = 8000f;
    public float DownForce = 8000f;
    public float MoveForce = 1000f;
    public AudioClip? launchSound;
    public AudioClip? landSound;
    public AnimatorKey AnimLandID = "land";
    public AnimatorKey AnimJetpackID = "jetpack";

    private Routine? launchRoutine;
    private JetControl[] jets = [];
    private Body body = null!;
    private MechSounds? sounds;
    private bool isFlyingUp;
    private bool isFlyingDown;
    private bool isDeactivationRequest;

    // Taken at the launch, or on taking off again while falling, and put back whenever the flight ends.
    private float? dragBackup;

    [RunTime]
    public JetpackState State { get; private set; }

    /// <summary>
    /// Landing counts as ready, so the jets can be lit again on the way down; OnActivate then skips
    /// the launch and goes straight to flying.
    /// </summary>
    public override bool CanActivate => State is JetpackState.None or JetpackState.Landing;
    public override bool IsActive => State != JetpackState.None;
    public override bool IsFlying => State == JetpackState.Flying;
    public override bool CanFly => true;

    protected override void OnInitialize()
    {
        body = this.GetComponentSafe<Body>();
        // A JetControl switches its owner off until it is lit, so inactive ones have to be
        // searched too.
        jets = [.. GetAllInChildren<JetControl>(includeInactive: true)];
        sounds = GetInChildren<MechSounds>();
    }

    protected override void OnActivate()
    {
        Animator.SetBool(AnimLandID, false);
        if (!CanActivate)
            return;
        if (State == JetpackState.Landing)
            GoFlying();
        else
            GoLaunch();
        SetJets(true);
        mechController.SetActiveFallingEffect(false);
    }

    protected override void OnDeactivate()
    {
        switch (State)
        {
            case JetpackState.Launch:
                // The jump is not cut short. The request is kept until the Launch routine reaches
                // the top, which then goes to Landing instead of Flying.
                isDeactivationRequest = true;
                break;
            case JetpackState.Flying:
            case JetpackState.Landing:
                GoLanding();
                break;
        }
    }

    protected override void OnMove(Vector2 direction)
    {
        if (State != JetpackState.Flying)
            return;
        Vector3 d = mechController.MoveAccordingToCameraDiraction(Clock.Step);
        // The call above has already turned the body, and the push goes along its nose rather than
        // along the input; the input sets only the strength.
        body.AddForce(Transform.Forward.Normalized * MoveForce * (d.Flat.Length() * m_MaxForwardSpeed));
    }

    protected override void OnMoveUp()
    {
        if (State == JetpackState.Flying)
            isFlyingUp = true;
    }

    protected override void OnMoveDown()
    {
        if (State == JetpackState.Flying)
            isFlyingDown = true;
    }

    protected override void OnStep()
    {
        if (!IsInitialized)
            return;
        // Each request gives one step of force and is then used up, so callers repeat it to keep
        // climbing. Up goes first, and a down request made with it waits for a later step.
        if (isFlyingUp)
        {
            body.AddForce(Vector3.Up * UpForce);
            isFlyingUp = false;
        }
        else if (isFlyingDown)
        {
            body.AddForce(Vector3.Down * DownForce);
            isFlyingDown = false;
        }
        // Cancels gravity: a mass of 500 under a gravity of 10 gets 5000 upwards.
        if (State == JetpackState.Flying)
            body.AddForce(Vector3.Up * (body.Mass * Body.Gravity.Length()));
        // TryLand fires the shock wave itself, so the state has to be tested first. Launch is left
        // out, or the ground just left would end the flight at once.
        if (State is JetpackState.Flying or JetpackState.Landing && mechController.TryLand())
            Land();
        Animator.SetBool(AnimJetpackID, State != JetpackState.None);
    }

    private void Land()
    {
        Animator.SetBool(AnimLandID, true);
        (isFlyingUp, isFlyingDown) = (false, false);
        RestoreDrag();
        State = JetpackState.None;
        SetJets(false);
        mechController.SetActiveFallingEffect(false);
    }

    private void GoFlying()
    {
        State = JetpackState.Flying;
        // After a launch the stored drag is kept; after Landing, RestoreDrag has emptied it, so
        // the current drag is taken before it is overwritten.
        dragBackup ??= body.Drag;
        body.Drag = 1f;
    }

    private void GoLaunch()
    {
        State = JetpackState.Launch;
        dragBackup = body.Drag;
        launchRoutine = StartRoutine(Launch(LaunchForce));
    }

    private void GoLanding()
    {
        launchRoutine?.Stop();
        launchRoutine = null;
        RestoreDrag();
        State = JetpackState.Landing;
        isDeactivationRequest = false;
        SetJets(false);
        mechController.SetActiveFallingEffect(true);
    }

    // Whenever a flight ends, however it ends.
    private void RestoreDrag()
    {
        if (dragBackup is { } drag)
            body.Drag = drag;
        dragBackup = null;
    }

    private IEnumerator<Wait> Launch(float force)
    {
        float startY = Transform.Position.Y;
        float highest = 0f;
        float height = 0f;
        sounds?.Engine?.PlayOneShot(launchSound);
        body.AddForce(Vector3.Up * force, ForceKind.Impulse);
        while (true)
        {
            yield return Wait.Frame;
            // Ends the climb one frame after the height first drops: with 2, 3 and 2.9, highest
            // stays 3 and the next pass breaks out.
            if (height < highest)
                break;
            height = Transform.Position.Y - startY;
            if (height >= highest)
                highest = height;
        }
        // Cleared before GoLanding, which would otherwise stop the very routine that is calling
        // it.
        launchRoutine = null;
        if (isDeactivationRequest)
            GoLanding();
        else
            GoFlying();
    }

    private void SetJets(bool on)
    {
        foreach (JetControl jet in jets)
            jet.SetIsActivet(on);
    }
}
