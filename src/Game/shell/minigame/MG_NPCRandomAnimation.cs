namespace Talvane.Game.Shell;

/// <summary>Keeps a person of the mini-game busy: whenever its model is back at "Start", it makes another gesture.</summary>
public sealed class MG_NPCRandomAnimation : Component
{
    public Animator m_Animator = null!;
    public List<string> anims = [];

    [RunTime]
    public bool startAnim;

    public void RotateNPC()
    {
        m_Animator.Play("Idle");
        // Relative to the person, who has just turned to the player; a world reset would undo that turn.
        m_Animator.Transform.LocalRotation = Quaternion.Identity;
    }

    public void randomAnimPlay()
    {
        if (anims is not { Count: > 0 })
            return;
        m_Animator.Play(anims[RandomHelper.RandomInt(0, anims.Count)]);
    }

    protected override void OnStart()
    {
        startAnim = true;
        randomAnimPlay();
    }

    protected override void OnFrame()
    {
        if (anims is { Count: > 0 } && m_Animator.CurrentState().Is(StartState))
            randomAnimPlay();
    }

    // The state that every gesture returns to, on the base layer.
    private const string StartState = "Base Layer.Start";
}
