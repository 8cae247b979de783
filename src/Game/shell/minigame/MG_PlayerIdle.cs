namespace Talvane.Game.Shell;

public sealed class MG_PlayerIdle : QVState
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
        MG_Manager.instance.playerController.anim.PlayIdle();
    }

    public override void Exit()
    {
        base.Exit();
        isPlayAnim = false;
    }
}
