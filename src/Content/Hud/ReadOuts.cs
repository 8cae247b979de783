/*
 * Builds the hero's read-outs and gives each the component that keeps it up to date. AddTo makes
 * the bars first, because the stars hang on the health line that AddBars stores in the SharedGui.
 * The money hangs on the pause button, which the caller must have put there already. Lines and gun
 * are stored in the SharedGui too, so that panels can show and hide them.
 */
using Talvane.Content.Interface;
using Talvane.Game.Character;
using Talvane.Game.Shell;

namespace Talvane.Content.Hud;

/// <summary>How the hero is doing: his bars and stars beside the minimap, his money and his gun at the top right.</summary>
internal static class ReadOuts
{
    private const float Top = 18f;
    private const float BarsLeft = 204f;
    private const float BarsWidth = 212f;
    private const float LineHeight = 26f;
    /// <summary>
    /// Lines are 26 high with a gap of 3, so the three bars start at 18, 47 and 76.
    /// </summary>
    private const float LinePitch = LineHeight + 3f;
    private const int StarCount = 4;
    private const float StarSize = 30f;

    public static void AddTo(UiRect shared, SharedGui gui)
    {
        AddBars(shared, gui);

        // No panel knows of these two, so each comes and goes with its neighbour.
        AddStars(gui.healthInfo!.Require<UiRect>());
        // The exclamation mark only quiets the compiler, so a pause button that is not yet set is
        // not caught here.
        AddMoney(gui.pauseButton!.Require<UiRect>());
        gui.weaponInfo = AddGun(shared);
    }

    private static void AddBars(UiRect shared, SharedGui gui)
    {
        Slider health = Line("Health", Icons.Health, Theme.Health, 0, out gui.healthInfo);
        Label points = health.Rect.OverlayText("Points", "", At.Fill(), 12);
        health.Owner.Add(new PlayerHealthBar { label = points });
        Line("Armour", Icons.Armour, Theme.Armour, 1, out gui.armorInfo).Owner.Add<PlayerArmorBar>();
        Line("Energy", Icons.Energy, Theme.Energy, 2, out gui.energyInfo).Owner.Add<PlayerEnergyBar>();

        // Builds one bar and writes its object straight into the gui's field through the out
        // parameter. The bar starts at 31, clear of the icon, which ends at 8 + 18 = 26.
        Slider Line(string name, Sprite icon, Color color, int row, out SceneObject? widget)
        {
            At place = At.TopLeft(BarsLeft, Top + row * LinePitch, BarsWidth, LineHeight);
            UiRect line = shared.Picture(name, Shapes.Pill, place, Theme.Glass).Rect;
            widget = line.Owner;
            line.Icon(icon, At.Left(8, 0, 18, 18), color);
            return line.Bar("Bar", At.Fill(31, 4, 4, 4), color);
        }
    }

    private static void AddStars(UiRect health)
    {
        // Counted from the health line's top, the stars start at 3 * 29 + 2 = 89, which is 107 on
        // the screen and 5 below the energy line's end at 102.
        UiRect meter = health.Box("Stars", At.TopLeft(2, 3 * LinePitch + 2, StarCount * StarSize, StarSize));
        meter.Owner.Add(new CrimeMeter { stars = [.. Enumerable.Range(0, StarCount).Select(Star)] });

        SceneObject Star(int index)
        {
            At place = At.Left(index * StarSize, 0, StarSize, StarSize);
            UiRect socket = meter.Icon(Icons.Star, place, Theme.Glass, "Socket").Rect;
            // Only the bright star goes to the CrimeMeter. Its dim socket is the parent, so it
            // stays in sight when the star is hidden.
            return socket.Icon(Icons.Star, At.Fill(2), Theme.Accent, "Star").Owner;
        }
    }

    private static void AddMoney(UiRect pauseButton)
    {
        UiRect purse = pauseButton.Picture("Money", Shapes.Pill, At.Right(50, 0, 170, 40), Theme.Glass).Rect;
        purse.Icon(Icons.Money, At.Left(14, 0, 26, 26), Theme.Money);
        Label sum = purse.Text("Sum", "", At.Fill(46, 0, 16, 0), 20, Anchor.Right, Theme.Money);
        purse.Owner.Add(new MoneyTxtUpdate { tmp = sum });
    }

    private static SceneObject AddGun(UiRect shared)
    {
        Image card = shared.Plate("Weapon", Shapes.Control, At.TopRight(Theme.Margin, 80, 220, 72), Theme.Glass);
        Image icon = card.Rect.Icon(ActionIcons.Punch, At.Top(0, 6, 100, 38));
        Label label = card.Rect.Text("Ammunition", "", At.BottomStrip(5, 22, 10), 16, Anchor.Center);
        card.Rect.KeyCap(KeyTable.SwitchWeapon, At.TopRight(8, 8, 0, 0));
        Image wheel = card.Rect.KeyCap(Key.MouseMiddle, At.TopLeft(8, 8, 0, 0)).Require<Image>();
        // The wheel's key cap lies on the card, which is a button as well. Taking the pointer
        // itself lets a click on it reach its own button instead of the card's.
        wheel.blocksPointer = true;
        wheel
            .Operates(new Button { shortcut = Key.MouseMiddle })
            .Bind(wheel.Owner.Add<SwitchWeaponButton>(), button => button.OnClick());
        card.Owner.Add(new PlayerGunBar { label = label, icon = icon });
        card.Operates(new Button { shortcut = KeyTable.SwitchWeapon })
            .Bind(card.Owner.Add<SwitchGunButton>(), button => button.Click());
        return card.Owner;
    }
}
