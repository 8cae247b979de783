namespace Talvane.Game.Character;

/// <summary>Turns a press of the magic button into a magic move, and keeps other attacks off while it lasts.</summary>
public sealed class MagicController : Component
{
    private const float ActionSeconds = 2.8f;

    private readonly DurationTimer checkMagicDelayTimer = new();
    private AdvancedFightController advancedFightController = null!;

    /// <summary>Whether a magic action runs.</summary>
    public bool action { get; private set; }

    public void Run() => StartMagicAction();

    public bool MagicRun() => action;

    public void StartMagicAction()
    {
        action = true;
        advancedFightController.Run();
        advancedFightController.Control(attackPressed: true, attackPressedDown: true, isMagic: true);
        checkMagicDelayTimer.Run(ActionSeconds);
    }

    public void StopMagicAction()
    {
        action = false;
        checkMagicDelayTimer.Stop();
    }

    protected override void OnCreate() => advancedFightController = this.GetComponentSafe<AdvancedFightController>();

    protected override void OnFrame()
    {
        if (checkMagicDelayTimer.Done())
            StopMagicAction();
    }
}
