namespace Talvane.Game.Shell;

/// <summary>A state of the town's walker that plays its animation once on the way in.</summary>
public abstract class MG_PlayerAnimationState : QVState
{
    [RunTime]
    public bool isPlayAnim;

    public override void Init() { }

    public override void Enter()
    {
        base.Enter();
        if (isPlayAnim)
            return;
        isPlayAnim = true;
        Play(MG_Manager.instance.playerController.anim);
    }

    public override void Exit()
    {
        base.Exit();
        isPlayAnim = false;
    }

    protected abstract void Play(MG_PlayerAnimation anim);
}
