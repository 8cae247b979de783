/*
 * Shows the blood object when Health reports a death and hides it when the timer runs out or
 * ResetStates is called.
 */
using Talvane.Game.Ai;

namespace Talvane.Game.Foundation;

/// <summary>Shows a blood object for a moment after a death.</summary>
public sealed class DeathBloodManager : Component, IResetable
{
    private const float ShowTime = 3f;

    public SceneObject bloodObject = null!;

    private readonly DurationTimer hideBloodTimer = new();
    private Health health = null!;

    public void ResetStates() => SetShown(false);

    protected override void OnCreate()
    {
        health = this.GetComponentSafe<Health>();
        health.OnDie += Show;
        SetShown(false);
    }

    protected override void OnFrame()
    {
        if (!hideBloodTimer.InProgress())
            SetShown(false);
    }

    protected override void OnDestroy() => health.OnDie -= Show;

    private void Show()
    {
        hideBloodTimer.Run(ShowTime);
        SetShown(true);
    }

    private void SetShown(bool isShown)
    {
        // The component is enabled only while the blood shows, so that OnFrame can watch the
        // timer. The OnDie subscription lasts while it is disabled, which lets Show switch it on
        // again.
        Enabled = isShown;
        bloodObject.SetActive(isShown);
    }
}
