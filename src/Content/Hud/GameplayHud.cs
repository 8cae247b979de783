/*
 * Assembles the whole in-game interface in one constructor, where the order of the steps matters.
 * It first makes the layers, each drawn over the one before, then the SharedGui whose fields the
 * widgets fill with their objects, then the map and the widgets, and last the panels that take
 * references to all of these. Each play panel is a hidden, full-size box under Panels, and lists
 * the shared pieces it wants shown along with itself. The airplane's panel is left out, and is
 * added on request.
 */
using Talvane.Content.Ads;
using Talvane.Content.City;
using Talvane.Content.Interface;
using static Talvane.Game.Foundation.SharedGuiType;

namespace Talvane.Content.Hud;

/// <summary>The canvas of the city: the widgets that panels share, and over them the panels.</summary>
public sealed class GameplayHud
{
    public GameplayHud(CityPlan plan)
    {
        var root = new SceneObject("Interface");
        Canvas = root.AddCanvas();
        Shared = Canvas.Box("Shared", At.Fill());
        Shared.CameraPad();

        // Outside the shared widgets, so that what is announced behind a dialog is still shown after it.
        Notices.AddFloatingTexts(Canvas);
        // Under the panels, so that a dialog or the map covers a hint rather than the hint its buttons.
        UiRect hints = Canvas.Box("Hints", At.Fill());
        Panels = Canvas.Box("Panels", At.Fill());
        // Made before the widgets, because they receive it and store their objects in its fields.
        Gui = root.Add(new SharedGui { crosshair = CrosshairWidget.AddTo(Shared) });
        // The manager gets the root while it is still empty; the panels are added under it further
        // on, and the airplane's later still.
        root.Add(new PanelsManager { roots = [Panels.Owner] });
        Pauser = root.Add(new Pauser { SharedPanel = Shared.Owner });

        // The minimap and the big map screen both work on this one map, so it comes before them.
        Map = new MapWorld(plan);
        MiniMapWidget.AddTo(Shared, Gui, Map);
        BigMapScreen.AddTo(Panels, Map);
        PauseControl = AddPauseControl();
        ReadOuts.AddTo(Shared, Gui);
        HitArrows.AddTo(Shared, Gui);
        Notices = new Notices(hints, Shared, Gui);
        Actions = new ActionBar(Shared, Gui);
        BreakAdNotice.AddOnceAdsStart(Canvas);
        Shared.Owner.Add<CommonOnScreenControl>();
        // Has to stay last: the panels' lists copy references out of Gui, Actions and Notices at
        // this moment, so a widget made afterwards would be missing from them.
        AddPlayPanels();
    }

    public UiRect Canvas { get; }

    /// <summary>Holds the shared widgets, and is hidden behind a dialog.</summary>
    public UiRect Shared { get; }

    /// <summary>The parent of every full-screen panel.</summary>
    public UiRect Panels { get; }
    public SharedGui Gui { get; }
    public Pauser Pauser { get; }
    public MapWorld Map { get; }
    public Notices Notices { get; }
    public ActionBar Actions { get; }
    public Button PauseControl { get; }
    /// <summary>
    /// Null until AddPlayPanels has run, so the steps before it in the constructor cannot use it.
    /// </summary>
    public GamePanel GamePanel { get; private set; } = null!;

    /// <summary>A button for something within reach of the hero on foot; it is hidden until its rule shows it.</summary>
    public TouchButton AddPrompt(ControlBinding action) => ActionBar.Prompt(Actions.OnFootPrompts, action);

    /// <summary>
    /// Registers the disc with the SharedGui, so that panels can show or hide it, and returns a
    /// button with no action bound here. Whoever uses PauseControl binds one.
    /// </summary>
    private Button AddPauseControl()
    {
        Image face = Shared.Plate("PauseButton", Shapes.Disc, At.TopRight(Theme.Margin, 18, 40, 40), Theme.Glass);
        face.Rect.Icon(Icons.Pause, At.Fill(11));
        face.Rect.KeyCap(KeyTable.Back, At.Bottom(0, -12, 0, 0));
        Gui.pauseButton = face.Owner;
        return face.Operates(new Button());
    }

    private void AddPlayPanels()
    {
        // The two prompts are created while this initializer is evaluated, so they stand in the
        // on-foot column in the order written here, ahead of any that a scene adds later through
        // AddPrompt.
        GamePanel = AddPanel(
            new GamePanel
            {
                grenadeButton = Actions.Throw,
                dogAttackButton = Actions.DogAttack,
                startShopingButton = AddPrompt(KeyTable.Shop).Owner,
                garageDoorsButton = AddPrompt(KeyTable.GarageDoors).Owner,
                btSkillBlock = Actions.Smash.Block.Owner,
                // No panel shows the gun or the powers by itself, so they would never come back after a drive.
                extraPanels = [Gui.weaponInfo!, .. Actions.Powers, .. Actions.OnFoot, Notices.OpeningHint],
            }
        );
        Actions.Smash.Block.Bind(GamePanel, panel => panel.RewardSkill());
        AddPanel(FlyingPanel());
        // The panel is added before its buttons exist, because they are built inside the rectangle
        // of its own box. Until the next lines have run, its button fields are unset.
        VehiclePanel vehicle = AddPanel(new VehiclePanel());
        vehicle.attackButton = ActionBar.BesidePedals(vehicle.Require<UiRect>(), KeyTable.WaterCannon);
        // The indices follow the order in GarbageControls: 0 lifts, 1 and 2 move the fork up and
        // down, 3 tips and 4 lowers.
        SceneObject[] garbage = ActionBar.GarbageControls(vehicle.Require<UiRect>());
        (vehicle.liftButton, vehicle.pitchforkUpButton, vehicle.pitchforkDownButton) = (
            garbage[0],
            garbage[1],
            garbage[2]
        );
        (vehicle.dumpStartButton, vehicle.dumpEndButton) = (garbage[3], garbage[4]);
        BicyclePanel bicycle = AddPanel(new BicyclePanel());
        bicycle.jumpButton = ActionBar.BesidePedals(bicycle.Require<UiRect>(), KeyTable.VehicleJump);
        HelicopterPanel helicopter = AddPanel(new HelicopterPanel());
        // The returned pair is not needed: the buttons are children of the panel's box and show
        // and hide with it.
        ActionBar.VehicleWeapons(helicopter.Require<UiRect>(), KeyTable.HelicopterMinigun, KeyTable.HelicopterRockets);
        TankPanel tank = AddPanel(new TankPanel());
        (tank.minigunButton, tank.rocketsButton) = ActionBar.VehicleWeapons(
            tank.Require<UiRect>(),
            KeyTable.TankMinigun,
            KeyTable.TankRockets
        );
        // Finds the label by its child's name. If no child has that name, the field stays null and
        // nothing is thrown here, so a renamed child would go unnoticed.
        tank.minigunCaption = tank.minigunButton.Transform.Find("Caption")?.Get<Label>();
        (tank.ImageWater, tank.waterCaption) = (KeyTable.TankWater.Icon, KeyTable.TankWater.Caption);
        (tank.ImageAcid, tank.acidCaption) = (KeyTable.TankAcid.Icon, KeyTable.TankAcid.Caption);
        AddMechPanel();
    }

    /// <summary>The panel of a flown airplane, which only a scene with airplanes needs.</summary>
    public AirplanePanel AddAirplanePanel()
    {
        // Does not go through AddPanel, which expects a finished panel: AirplaneHud builds the
        // widgets first and creates the panel from them. Each call makes another box.
        SceneObject owner = Panels.Box(nameof(PanelType.Airplane), At.Fill()).Owner;
        owner.SetActive(false);
        return AirplaneHud.AddTo(owner.Require<UiRect>());
    }

    private void AddMechPanel()
    {
        MechPanel mech = AddPanel(new MechPanel());
        UiRect rect = mech.Require<UiRect>();
        ActionBar.VehicleWeapons(rect, KeyTable.MechMinigun, KeyTable.MechRockets);
        (mech.buttonTechnology, mech.buttonFlyUp, mech.buttonFlyDown) = ActionBar.MechControls(rect);
        (mech.ImageFly, mech.ImageTransform, mech.ImageMech) = (ActionIcons.Fly, ActionIcons.Roll, VehicleIcons.Mech);
        // One button serves two actions, so the panel gets its label and, below, both of the texts
        // to write on it.
        mech.technologyCaption = mech.buttonTechnology.Transform.Find("Caption")?.Get<Label>();
        (mech.flyCaption, mech.transformCaption) = (KeyTable.MechTechnology.Caption, KeyTable.MechRoll.Caption);
    }

    /// <summary>
    /// A plain panel described by data alone. It lists the powers and the steering buttons but not
    /// OnFoot, so running, the attack button, rockets, dogs and on-foot prompts are no part of
    /// flight.
    /// </summary>
    private BasicPanel FlyingPanel() =>
        new()
        {
            panelType = PanelType.Flying,
            extraPanels = [.. Actions.Powers, Actions.Flying],
            visibleSharedGuiTypes =
            [
                SharedGuiType.MiniMap,
                SharedGuiType.PauseButton,
                .. SharedGui.PlayerStats,
                LeftJoystick,
                Crosshair,
                MissionText,
                QuestInfo,
                SharedGuiType.HitIndicator,
                FlyButton,
                GrenadeButton,
                SwitchGrenadeButton,
                MagicAttackButton,
                MagicShieldButton,
            ],
        };

    /// <summary>
    /// Asks the panel for its type before it has an owner, so GetPanelType must work on a detached
    /// panel. The box is switched off before the panel is added, so that every panel starts hidden.
    /// </summary>
    private T AddPanel<T>(T panel)
        where T : AbstractPanel
    {
        SceneObject owner = Panels.Box(panel.GetPanelType().ToString(), At.Fill()).Owner;
        owner.SetActive(false);
        return owner.Add(panel);
    }
}
