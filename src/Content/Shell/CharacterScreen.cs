/*
 * Builds the menu's panel for choosing a skin and hands its controls to a SelectCharacterPanel,
 * which does the work once a button is pressed. That component is added to the panel first, so
 * that the cards and buttons can be bound to it as they are made.
 */
using Talvane.Content.Interface;
using Talvane.Content.People;
using Talvane.Game.Shell;

namespace Talvane.Content.Shell;

/// <summary>The menu's screen of the six skins.</summary>
public static class CharacterScreen
{
    public static SelectCharacterPanel Build(UiRect canvas)
    {
        UiRect panel = canvas.Panel("Character panel", At.Left(Theme.Margin * 2, 24, 372, 470));
        SelectCharacterPanel screen = panel.Owner.Add<SelectCharacterPanel>();
        panel.Title("Characters", At.TopStrip(18, 40));

        UiRect grid = panel.Grid("Characters", At.TopStrip(74, 252, Theme.Margin), new Vector2(100, 120), columns: 3);
        // The id is the skin's position in HeroSkin.All. Select gets it, and buttonImg and
        // ChosenSkin.Textures follow the same order, so they agree only while the list is walked
        // unsorted and unfiltered.
        foreach (var (id, skin) in HeroSkin.All.Index())
        {
            Button card = grid.CardButton(skin.Name, At.Size(100, 120)).Silent();
            ShowroomHero.AddSwatch(card.Rect, skin, At.Top(0, 14, 64, 64));
            card.Rect.Picture("Mark", Shapes.ControlEdge, At.Fill(), Theme.Accent);
            card.Rect.Text("Name", skin.Name, At.BottomStrip(10, 24), alignment: Anchor.Center);
            card.Bind(screen, target => target.Select(id));
            screen.buttonImg.Add(card.Require<Image>());
        }

        // Unlock and Use share this one place, so they overlap unless one is hidden.
        At action = At.BottomStrip(82, Theme.ButtonHeight, Theme.Margin);
        screen.btnAds = panel.Button("Unlock", "Unlock", action, ButtonStyle.Primary, Icons.Lock);
        screen.btnAds.Bind(screen, target => target.WatchAds());
        screen.btnUse = panel.Button("Use", "Use", action, ButtonStyle.Primary, Icons.Tick);
        screen.btnUse.Bind(screen, target => target.SelectCharacter());
        screen.tmpUse = screen.btnUse.GetInChildren<Label>()!;
        panel
            .Button(
                "Back",
                "Back",
                At.BottomStrip(22, Theme.ButtonHeight, Theme.Margin),
                icon: Icons.Back,
                key: Key.Escape
            )
            .Silent()
            .Bind(screen, target => target.BackToMainMenu());
        return screen;
    }
}
