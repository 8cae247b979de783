namespace Talvane.Game.Foundation;

/// <summary>Feeds the camera rig the look input, scaled by the player's sensitivity settings.</summary>
public sealed class GameplayCameraInputSource : Component, ICameraInputSource
{
    private SettingsSaveEntity settingsSave = null!;

    public bool IsEnabled { get; set; } = true;
    public bool IsViewingActivated => true;
    public float ViewX => InputUtils.GetHorizontalLookAxis() * settingsSave.screenSensitivyX;
    public float ViewY => InputUtils.GetVerticalLookAxis() * settingsSave.screenSensitivyY;

    protected override void OnCreate() => settingsSave = ServiceLocator.Require<SaveEntities>().SettingsSave;
}
