/*
 * Holds the settings of each flap and ends those that must not run on. WingedFlight begins a flap
 * on the settings themselves, and calls DeactivateOther just before so that no other flap keeps
 * running beside it.
 */
namespace Talvane.Game.Character;

/// <summary>The six ways in which a winged character flaps.</summary>
public sealed class WingsController : Component
{
    public WingsAnimationSettings upWingsAnimationSettings = new();
    public WingsAnimationSettings idleWingsAnimationSettings = new();
    public WingsAnimationSettings leftWingsAnimationSettings = new();
    public WingsAnimationSettings rightWingsAnimationSettings = new();
    public WingsAnimationSettings frontWingsAnimationSettings = new();
    public WingsAnimationSettings backWingsAnimationSettings = new();

    /// <summary>
    /// Compares by reference and only ends flaps: the one passed in is left as it was, running or
    /// not. Null matches none, so all six end.
    /// </summary>
    public void DeactivateOther(WingsAnimationSettings? actualWingsAnimatorSetting)
    {
        ReadOnlySpan<WingsAnimationSettings> all =
        [
            upWingsAnimationSettings,
            idleWingsAnimationSettings,
            leftWingsAnimationSettings,
            rightWingsAnimationSettings,
            frontWingsAnimationSettings,
            backWingsAnimationSettings,
        ];
        foreach (WingsAnimationSettings settings in all)
        {
            if (settings != actualWingsAnimatorSetting)
                settings.End();
        }
    }

    public void DeactivateAll() => DeactivateOther(null);
}
