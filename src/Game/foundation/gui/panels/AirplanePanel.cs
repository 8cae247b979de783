using System.Globalization;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Foundation;

/// <summary>
/// The display in an airplane: the reset of a stuck airplane and the warning at the borders. It draws its own throttle
/// stick in place of the shared one, whose arrow keys would also open the throttle while they pitch and roll.
/// </summary>
public sealed class AirplanePanel() : MachinePanel<AirplaneDriver>(Cockpit)
{
    public SceneObject buttonReset = null!;

    /// <summary>The banner that says the airplane is leaving the playable area.</summary>
    public SceneObject textWarning = null!;
    public Label textCountdown = null!;

    /// <summary>Throttle, speed and height, which a pilot cannot judge from the view alone.</summary>
    public Label? readout;

    /// <summary>
    /// How to stop on the runway, shown only on the wheels. In the air S still spreads the air brake, but there the
    /// hint would promise a stop that it cannot give.
    /// </summary>
    public SceneObject? brakeHint;

    /// <summary>Seconds left before the airplane is sent back; 0 while no warning runs.</summary>
    [RunTime]
    public float countdown;

    [RunTime]
    public AirplaneController? controller;

    private (int Throttle, int Kph, int Height) readoutShown = (-1, -1, -1);
    private int secondsShown = -1;

    public override PanelType GetPanelType() => PanelType.Airplane;

    protected override void OnCreate()
    {
        base.OnCreate();
        ServiceLocator.SubscibeMessage(MessageID.Airplane.Leave, this, OnLeave);
        ServiceLocator.SubscibeMessage(MessageID.Airplane.BorderLeave, this, OnBorderLeave);
        ServiceLocator.SubscibeMessage(MessageID.Airplane.BorderEnter, this, OnBorderEnter);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        buttonReset.SetActive(false);
        ShowWarning(0f);
        controller = Driver.OrNull()?.Vehicle.OrNull()?.Get<AirplaneController>();
        brakeHint?.SetActive(controller?.IsOnTheGround ?? false);
    }

    protected override void OnDisable() => controller = null;

    protected override void OnFrame()
    {
        if (!Driver.Exists())
            return;
        if (controller.Exists())
        {
            buttonReset.SetActive(controller.IsStucked);
            brakeHint?.SetActive(controller.IsOnTheGround);
            ShowReadout(controller);
        }
        if (countdown > 0f)
            countdown = MathF.Max(0f, countdown - Clock.Delta);
        ShowWarning(countdown);
    }

    /// <summary>Shows the warning while the value is above 0, with the value in whole seconds, two digits at least.</summary>
    public void ShowWarning(float value)
    {
        bool shown = value > 0f;
        textWarning.SetActive(shown);
        textCountdown.Owner.SetActive(shown);
        int seconds = (int)MathF.Round(value, MidpointRounding.AwayFromZero);
        if (!shown || seconds == secondsShown)
            return;
        secondsShown = seconds;
        textCountdown.text = seconds.ToString("00", CultureInfo.InvariantCulture);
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

    // A countdown left running when the pilot got out would warn on his next flight, wherever he flew.
    private void OnLeave(object sender, object? data) => countdown = 0f;

    private void OnBorderLeave(object sender, object? data) => countdown = data is float seconds ? seconds : 0f;

    private void OnBorderEnter(object sender, object? data) => countdown = 0f;
}
