namespace Talvane.Game.Progression;

/// <summary>Read the dialogue: it is done as soon as the game runs again.</summary>
public sealed class ObjectiveText : GameplayObjective
{
    private Pauser pauser = null!;

    protected override void OnInitialized() => pauser = ServiceLocator.Require<Pauser>();

    protected override void OnUpdate(float deltaTime)
    {
        if (!pauser.IsGamePaused)
            Finish();
    }
}
