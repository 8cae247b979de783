namespace Talvane.Game.Foundation;

/// <summary>Shows its object only in some control modes.</summary>
public sealed class ControlTypeSpecificItem : Component
{
    public ControlMode[] SupportedControls = [ControlMode.simple, ControlMode.touch];

    /// <summary>Leaves the object active, and only hides its group or its touch button.</summary>
    public bool AffectVisibilityOnly;

    /// <summary>The last decision, and the mode it was taken in.</summary>
    [RunTime]
    public bool isActive;

    [RunTime]
    public ControlMode currentMode;

    protected override void OnStart() => Apply();

    protected override void OnEnable() => Apply();

    private void Apply()
    {
        currentMode = SettingsManager.GameSettings.ControlMode;
        isActive = SupportedControls.Contains(currentMode);
        if (!AffectVisibilityOnly)
            Owner.SetActive(isActive);
        else if (Get<UiGroup>() is { } group)
            group.alpha = isActive ? 1f : 0f;
        else
            Get<TouchButton>()?.visible = isActive;
    }
}
