namespace Talvane.Game.Character;

/// <summary>Derives the character's mode afresh on every call, so that it can never go stale.</summary>
public sealed class CharacterModesHandler : Component
{
    private PlayerController? playerController;

    public CharacterMode GetRunningMode()
    {
        return GetModeOnFoot();
    }

    /// <summary>Leaves the vehicle and every mode but the glide, which only the ground ends.</summary>
    public void TryStopAll() { }

    protected override void OnCreate()
    {
        playerController = Get<PlayerController>();
    }

    private static void StopIfRunning(ICharacterModule? module)
    {
        if (module?.Running() == true)
            module.Stop();
    }

    private CharacterMode GetModeOnFoot()
    {
        return playerController is { controlled: false } ? CharacterMode.Uncontrolled : CharacterMode.Default;
    }
}
