using System.Globalization;
using Talvane.Game.Vehicles;
using static Talvane.Game.Foundation.SharedGuiType;

namespace Talvane.Game.Foundation;

/// <summary>The display in an airplane: its sticks, the reset of a stuck airplane and the warning at the borders.</summary>
public sealed class AirplanePanel : AbstractPanel
{
    public SceneObject resetButton = null!;

    /// <summary>Shown while the airplane is outside the playable area.</summary>
    public SceneObject warning = null!;
    public Label countdownText = null!;

    /// <summary>Throttle, speed and height, which a pilot cannot judge from the view alone.</summary>
    public Label? readout;

    private AirplaneController? airplane;
    private (int Throttle, int Kph, int Height) readoutShown = (-1, -1, -1);

    /// <summary>Seconds left before the airplane is sent back; 0 while no warning runs.</summary>
    [RunTime]
    public float countdown;

    public override PanelType GetPanelType() => PanelType.Airplane;

    protected override void OnCreate()
    {
        base.OnCreate();
        sharedGuiTypes =
        [
            VehicleButton,
            SharedGuiType.MiniMap,
            SharedGuiType.PauseButton,
            MissionText,
            QuestInfo,
            .. SharedGui.PlayerStats,
        ];
        ServiceLocator.SubscibeMessage(MessageID.Airplane.Enter, this, OnEnter);
        ServiceLocator.SubscibeMessage(MessageID.Airplane.Leave, this, OnLeave);
        ServiceLocator.SubscibeMessage(MessageID.Airplane.BorderLeave, this, OnBorderLeave);
        ServiceLocator.SubscibeMessage(MessageID.Airplane.BorderEnter, this, OnBorderEnter);
    }

    // The first boarding is told before this panel has ever been shown, so it asks the pilot too.
    protected override void OnEnable()
    {
        sharedGui.Show(sharedGuiTypes);
        if (ServiceLocator.GetGameObject(Tags.Player, showError: false)?.Get<AirplaneDriver>() is { } pilot)
            airplane = pilot.Vehicle?.Get<AirplaneController>();
        resetButton.SetActive(false);
        ShowWarning();
    }

    protected override void OnFrame()
    {
        resetButton.SetActive(airplane.Exists() && airplane.IsStucked);
        if (airplane.Exists())
            ShowReadout(airplane);
        if (countdown <= 0f)
            return;
        countdown = MathF.Max(0f, countdown - Clock.Delta);
        ShowWarning();
    }

    // Written only when a figure changes, so that a steady flight makes no garbage.
    private void ShowReadout(AirplaneController plane)
    {
        var shown = (
            Throttle: Maths.RoundToInt(plane.Throttle * 100f),
            Kph: Maths.RoundToInt(plane.ForwardSpeed * SpeedUnits.Kph),
            Height: Maths.RoundToInt(plane.Transform.Position.Y)
        );
        if (readout is null || shown == readoutShown)
            return;
        readoutShown = shown;
        readout.text = string.Create(
            CultureInfo.InvariantCulture,
            $"Throttle {shown.Throttle}%   {shown.Kph} km/h   {shown.Height} m"
        );
    }

    private void OnEnter(object sender, object? data) =>
        airplane = (data as VehicleComponents)?.Get<AirplaneController>();

    private void OnLeave(object sender, object? data)
    {
        airplane = null;
        countdown = 0f;
        ShowWarning();
    }

    private void OnBorderLeave(object sender, object? data)
    {
        countdown = data is float seconds ? seconds : 0f;
        ShowWarning();
    }

    private void OnBorderEnter(object sender, object? data)
    {
        countdown = 0f;
        ShowWarning();
    }

    private void ShowWarning()
    {
        warning.SetActive(countdown > 0f);
        countdownText.text = Maths.CeilToInt(countdown).ToString(CultureInfo.InvariantCulture);
    }
}
