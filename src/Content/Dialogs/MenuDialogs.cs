/*
 * Puts together the main menu's panels. AddTo starts the music, makes the main panel, adds the
 * options and exit panels beside it, and finally hands the canvas to a PanelsManager with the main
 * menu as its default. The caller gets the main panel back to fill with its own screens, and can
 * pass a rect to AddLinks for the web buttons.
 */
using Talvane.Content.Interface;
using Talvane.Content.Sounds;
using Talvane.Services;

namespace Talvane.Content.Dialogs;

/// <summary>The panels that cover the main menu: the options, with which a first launch opens, and the way out.</summary>
public static class MenuDialogs
{
    /// <returns>The main panel, for the menu's own screens.</returns>
    public static UiRect AddTo(UiRect canvas, Camera camera)
    {
        // Comes before OptionsScreen.AddTo, which asks for the music player to exist already.
        BackgroundMusic.Add();
        var host = new SceneObject("Panels");
        host.Add<limitFramerate>();
        host.Add<MenuMusic>();
        UiRect main = canvas.FullScreenPanel(PanelType.MainMenu);
        // FullScreenPanel leaves a new panel inactive, so the main one is switched on by hand.
        main.Owner.SetActive(true);
        // The options bind three sliders to a PlayerCamera, so one is added when the menu's camera
        // has none.
        OptionsScreen
            .AddTo(canvas, host, camera.Owner.Get<PlayerCamera>() ?? camera.Owner.Add<PlayerCamera>())
            .Opens(PanelType.MainMenu);
        AddExit(canvas);

        // Last, so that the options start first.
        host.Add<SharedGui>();
        host.Add(new PanelsManager { roots = [canvas.Owner], defaultPanelType = PanelType.MainMenu });
        return main;
    }

    /// <summary>The buttons that lead to the web. One whose address is not set is left faded.</summary>
    public static void AddLinks(UiRect screen)
    {
        ServiceSettings settings = StandIns.Current.Settings;
        UiRect row = screen.Row("Links", At.BottomRight(Theme.Margin, Theme.Margin, 160, 44), spacing: 8, Anchor.Right);
        Link("Rate", Icons.Star, settings.storePage)
            .Runs(new RateorMoreGameButton { storePage = settings.storePage, rateOn = true }, rate => rate.OnClick());
        Link("More games", Icons.Gift, settings.moreGamesPage)
            .Runs(new RateorMoreGameButton { storePage = settings.moreGamesPage }, more => more.OnClick());
        Link("News", Icons.Network, settings.socialPage)
            .Runs(new OpenURLButton { link = settings.socialPage }, news => news.url());

        Button Link(string name, Sprite icon, string address)
        {
            Button button = row.IconButton(name, icon, At.Size(44, 44));
            // The address must not be null, since its length is read here; an empty one disables
            // the button.
            button.interactable = address.Length > 0;
            return button;
        }
    }

    private static void AddExit(UiRect canvas)
    {
        var dialog = new Dialog(canvas.FullScreenPanel(PanelType.ExitGame), "Dialog", "Quit Talvane?", 680, 230);
        Label advice = dialog.Body.Paragraph("Advice", "", At.Fill(), Anchor.Center);
        advice.Owner.Add(
            new SaveStateText
            {
                label = advice,
                whenSaved = "All that you have earned is saved.",
                whenFailing = "Your latest progress is not saved: {0}.",
            }
        );
        // Staying is a matter of opening the main menu panel again, so there is no separate
        // handler for closing the dialog.
        dialog.AddButton("Stay", "Stay", key: KeyTable.Back).Opens(PanelType.MainMenu);
        PanelParts.AddSaveAndQuit(dialog);
        // The present caption, "Quit", is kept as the saved wording, and "Quit anyway" replaces it
        // while saving fails. The save-and-quit button added just before appears under that same
        // failure.
        dialog
            .AddButton("Exit", "Quit", ButtonStyle.Danger, Icons.Exit, KeyTable.Confirm)
            .Runs(new ExitGameButton(), exit => exit.OnClick())
            .CaptionedWhileUnsaved("Quit anyway");
    }
}
