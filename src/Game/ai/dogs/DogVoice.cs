namespace Talvane.Game.Ai;

/// <summary>
/// Beside the dog's animator: it barks on taking a new target, growls as it closes in, and sounds the bite and the
/// whimper that its clips call for.
/// </summary>
public sealed class DogVoice : Component
{
    public AudioSource source = null!;
    public AudioClip[] barks = [];
    public AudioClip[] growls = [];
    public AudioClip[] bites = [];
    public AudioClip[] whimpers = [];

    private DogAIController controller = null!;
    private SceneObject? lastTarget;
    private AIState? lastState;

    public void OnBite() => Say(bites);

    public void OnWhimper() => Say(whimpers);

    protected override void OnCreate() => controller = this.GetComponentInParentsSafe<DogAIController>();

    protected override void OnEnable() => (lastTarget, lastState) = (null, null);

    protected override void OnFrame()
    {
        if (controller.StateMachine is not { } machine)
            return;
        SceneObject? target = controller.DogTargets.Target;
        if (target.Exists() && target != lastTarget)
            Say(barks);
        lastTarget = target;
        if (machine.Current != lastState && machine.Current is DogAIStateAttack)
            Say(growls, 0.7f);
        lastState = machine.Current;
    }

    private void Say(AudioClip[] clips, float volume = 1f)
    {
        if (clips.Length > 0)
            source.PlayOneShot(clips[controller.Random.Range(0, clips.Length)], volume);
    }
}
