namespace Talvane.Game.Foundation;

/// <summary>Applies the stored view distance, and keeps it and the look sensitivity in step with their sliders.</summary>
public sealed class PlayerCamera : Component
{
    private const float LeastSensitivity = 0.15f;
    private const float LeastSight = 0.1f;

    public bool visibleMouseCursor = true;

    /// <summary>The far plane at the top of the slider, in metres.</summary>
    public const float FarthestSight = 500f;
    public Slider? SensitivityAxisX;
    public Slider? SensitivityAxisY;
    public Slider? sightofviewSlider;

    private Camera? Cam;
    private SettingsSaveEntity settingsSave = null!;

    /// <summary>Bound to both sensitivity sliders.</summary>
    public void SensitivityTouchpad()
    {
        if (SensitivityAxisX is not { } across || SensitivityAxisY is not { } upwards)
            return;
        if (across.Value < LeastSensitivity)
        {
            across.Value = LeastSensitivity;
        }
        else if (upwards.Value < LeastSensitivity)
        {
            upwards.Value = LeastSensitivity;
        }
        else
        {
            (settingsSave.screenSensitivyX, settingsSave.screenSensitivyY) = (across.Value, upwards.Value);
            settingsSave.Save();
        }
    }

    /// <summary>Bound to the view distance slider.</summary>
    public void SightofviewEvent()
    {
        if (sightofviewSlider is null)
            return;
        settingsSave.sightSetting = sightofviewSlider.Value = MathF.Max(sightofviewSlider.Value, LeastSight);
        settingsSave.Save();
        ApplySight();
    }

    protected override void OnCreate() => settingsSave = ServiceLocator.Require<SaveEntities>().SettingsSave;

    protected override void OnStart()
    {
        Mouse.IsVisible = visibleMouseCursor;
        // Read first: a slider that is already running stores both values as soon as one is set.
        (float across, float upwards) = (settingsSave.screenSensitivyX, settingsSave.screenSensitivyY);
        SensitivityAxisX?.Value = across;
        SensitivityAxisY?.Value = upwards;
        Cam = ServiceLocator.GetGameObject(Tags.MainCamera)?.Get<Camera>();
        sightofviewSlider?.Value = settingsSave.sightSetting;
        ApplySight();
    }

    private void ApplySight() => Cam?.farPlane = MathF.Max(settingsSave.sightSetting, LeastSight) * FarthestSight;
}
