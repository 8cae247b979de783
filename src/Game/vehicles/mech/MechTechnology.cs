/*
 * Public calls such as Activate and Move pass to protected virtual hooks, which do nothing until a
 * subclass overrides them; Activate and Deactivate also play a clip after their hook. Initialize
 * must come first, since it supplies the controller that Animator is read through. No state of
 * being active is stored here: IsActive stays false unless a subclass overrides it.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Vehicles;

/// <summary>
/// A mech's other way of moving, which its technology button toggles. While it is active the walker hands it the
/// input and does not walk.
/// </summary>
public abstract class MechTechnology : Component
{
    public float m_MaxForwardSpeed = 10f;
    public float m_MaxBackwardSpeed = 6f;
    public AudioClip? activationSound;
    public AudioClip? deactivationSound;

    private AudioSource? audioSource;
    private bool isInitialized;

    protected MechController mechController { get; private set; } = null!;
    protected bool IsInitialized => isInitialized;
    protected Animator Animator => mechController.Animator;

    public float MaxForwardSpeed => m_MaxForwardSpeed;
    public float MaxBackwardSpeed => m_MaxBackwardSpeed;

    public virtual bool CanActivate => true;
    public virtual bool CanMove => true;
    public virtual bool IsActive => false;
    public virtual bool IsFlying => false;
    public virtual bool CanFly => false;

    public void Initialize(MechController controller)
    {
        mechController = controller;
        // Without Sounds or an Effects source this stays null, and PlayOneShot then does nothing.
        audioSource = controller.Sounds?.Effects;
        // Runs after the controller and audio source are set, so the hook may use both, but
        // IsInitialized is still false while it runs.
        OnInitialize();
        isInitialized = true;
    }

    public void Activate()
    {
        OnActivate();
        PlayOneShot(activationSound);
    }

    public void Deactivate()
    {
        OnDeactivate();
        PlayOneShot(deactivationSound);
    }

    public void Move(Vector2 direction) => OnMove(direction);

    public void Turn(float turn) => OnTurn(turn);

    public void MoveUp() => OnMoveUp();

    public void MoveDown() => OnMoveDown();

    public bool IsAbilitySupported(Ability? ability) => OnIsAbilitySupported(ability);

    protected void PlayOneShot(AudioClip? clip) => audioSource?.PlayOneShot(clip);

    protected virtual void OnInitialize() { }

    protected virtual void OnActivate() { }

    protected virtual void OnDeactivate() { }

    protected virtual void OnMove(Vector2 direction) { }

    protected virtual void OnTurn(float turn) { }

    protected virtual void OnMoveUp() { }

    protected virtual void OnMoveDown() { }

    protected virtual bool OnIsAbilitySupported(Ability? ability) => true;
}
