using Talvane.Content.Interface;
using Talvane.Game.Character;
using static Talvane.Game.Foundation.SharedGuiType;

namespace Talvane.Content.Hud;

/// <summary>The canvas of the city: the widgets that panels share, and over them the panels.</summary>
public sealed class GameplayHud
{
    private const float Pitch = PlayControls.ActionWidth + 6f;

    private static readonly SharedGuiType[] Always = [HealthInfo, EnergyInfo, VehicleButton];
    private static readonly SharedGuiType[] Powers =
    [
        FlyButton,
        GrenadeButton,
        SwitchGrenadeButton,
        MagicAttackButton,
        MagicShieldButton,
    ];
    private static readonly SharedGuiType[] Pedals =
    [
        VehicleForwardButton,
        VehicleBackButton,
        SteerLeftButton,
        SteerRightButton,
    ];

    public GameplayHud()
    {
        var root = new SceneObject("Interface");
        Canvas = root.AddCanvas();
        Shared = Canvas.Box("Shared", At.Fill());
        Panels = Canvas.Box("Panels", At.Fill());
        Shared.CameraPad();
        Gui = root.Add(SharedWidgets());
        root.Add(new PanelsManager { roots = [Panels.Owner] });
        Pauser = root.Add(new Pauser { SharedPanel = Shared.Owner });
        AddPlayPanels();
        AddPausePanel();
    }

    public UiRect Canvas { get; }

    /// <summary>Holds the shared widgets, and is hidden behind a dialog.</summary>
    public UiRect Shared { get; }

    /// <summary>The parent of every full-screen panel.</summary>
    public UiRect Panels { get; }
    public SharedGui Gui { get; }
    public Pauser Pauser { get; }

    /// <summary>An action's place, counted from the bottom right corner.</summary>
    internal static SceneObject Action(UiRect parent, ControlBinding action, int column, int row) =>
        parent
            .ActionButton(
                action,
                At.BottomRight(
                    Theme.Margin + column * Pitch,
                    Theme.Gap + row * (PlayControls.ActionHeight + 6f),
                    PlayControls.ActionWidth,
                    PlayControls.ActionHeight
                )
            )
            .Owner;

    private SharedGui SharedWidgets() =>
        new()
        {
            healthInfo = Shared
                .Bar("Health", At.TopLeft(24, 24, 240, 16), Theme.Health)
                .Owner.Add<PlayerHealthBar>()
                .Owner,
            energyInfo = Shared
                .Bar("Energy", At.TopLeft(24, 46, 240, 10), Theme.Energy)
                .Owner.Add<PlayerEnergyBar>()
                .Owner,
            crosshair = CrosshairWidget.AddTo(Shared),
            leftJoystick = Shared.MoveStick("Joystick", At.BottomLeft(24, 24, 104, 104)).Owner,
            vehicleButton = Action(Shared, KeyTable.Vehicle, 4, 0),
            interactButton = Action(Shared, KeyTable.Interact, 5, 0),
            flyButton = Action(Shared, KeyTable.Fly, 0, 1),
            magicButton = Action(Shared, KeyTable.Magic, 1, 1),
            magicShieldButton = Action(Shared, KeyTable.MagicShield, 2, 1),
            laserButton = Action(Shared, KeyTable.Laser, 3, 1),
            aimButton = Action(Shared, KeyTable.Aim, 4, 1),
            grenadeButton = Action(Shared, KeyTable.Grenade, 0, 2),
            switchGrenadeButton = Action(Shared, KeyTable.SwitchGrenade, 1, 2),
            stickRocketButton = Action(Shared, KeyTable.StickRocket, 0, 3),
            launchRocketsButton = Action(Shared, KeyTable.LaunchRockets, 1, 3),
            vehicleForwardButton = Action(Shared, KeyTable.Forward, 1, 1),
            vehicleBackButton = Action(Shared, KeyTable.Reverse, 1, 0),
            steerLeftButton = Action(Shared, KeyTable.SteerLeft, 2, 0),
            steerRightButton = Action(Shared, KeyTable.SteerRight, 0, 0),
        };

    private void AddPlayPanels()
    {
        SharedGuiType[] onFoot = [.. Always, .. Powers, LeftJoystick, InteractButton, Crosshair];
        AddPanel(PanelType.Game, onFoot, KeyTable.Attack, KeyTable.Jump, KeyTable.Sprint, KeyTable.Rope);
        AddPanel(PanelType.Flying, onFoot, KeyTable.Attack, KeyTable.FlyUp, KeyTable.FlyDown);
        AddPanel(PanelType.Vehicle, [.. Always, .. Pedals]);
        Action(AddPanel(PanelType.Bicycle, [.. Always, .. Pedals, LeftJoystick]), KeyTable.VehicleJump, 3, 0);
    }

    private UiRect AddPanel(PanelType type, SharedGuiType[] shared, params ControlBinding[] actions)
    {
        UiRect panel = Panels.Box(type.ToString(), At.Fill());
        panel.Owner.Add(new BasicPanel { panelType = type, visibleSharedGuiTypes = shared });
        for (int column = 0; column < actions.Length; column++)
            Action(panel, actions[column], column, row: 0);
        panel.Owner.SetActive(false);
        return panel;
    }

    private void AddPausePanel()
    {
        var dialog = new Dialog(AddPanel(PanelType.Pause, []), "Dialog", "Paused", 360, 180);
        dialog.AddButton("Resume", "Resume", ButtonStyle.Primary).Bind(Pauser, pauser => pauser.Resume());
    }
}
