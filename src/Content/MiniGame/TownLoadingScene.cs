/*
 * Builds the loading screen on the way to the town: a card with a progress bar and a Continue
 * button that starts hidden. The bar and button are made first, since Loading takes both, and are
 * then bound back to it. Loading is also told which scene to open, as an index found from the
 * scene's name.
 */
using Talvane.Content.Interface;
using Talvane.Content.Shell;
using Talvane.Content.Sounds;
using Talvane.Game.Shell;

namespace Talvane.Content.MiniGame;

/// <summary>The game's own loading scene, on the way to Brindle Bay: a bar, then Continue or Space.</summary>
public static class TownLoadingScene
{
    public const string Name = "Loading";
    public const string ContinueName = "Continue";

    public static void Build()
    {
        var root = new SceneObject("Town loading");
        UiRect picture = KeyArt.AddTo(root.AddCanvas(), "Picture");
        UiRect card = picture.Panel("Card", At.Bottom(0, 70, 620, 190));
        card.Title("Brindle Bay", At.TopStrip(18, 40, Theme.Margin));
        card.Caption(
            "Tagline",
            "A small town by the sea, with a job for everyone.",
            At.TopStrip(62, 22, Theme.Margin),
            Anchor.Center
        );
        Slider bar = card.Bar("Progress", At.TopStrip(100, 14, Theme.Margin * 2), Theme.Accent, value: 0f);
        Button go = card.Button(
            ContinueName,
            "Continue",
            At.Bottom(0, 16, 220, Theme.ButtonHeight),
            ButtonStyle.Primary,
            Icons.Play,
            Key.Space
        );
        // The button was made with Space, but its own shortcut is cleared here, so pressing Space
        // does not click it through the button.
        go.shortcut = Key.None;
        go.Owner.SetActive(false);
        Loading loading = root.Add(
            new Loading
            {
                loadingUI = bar,
                ContinueButton = go.Owner,
                soundForLoading = [InterfaceSounds.Click, InterfaceSounds.Checkpoint],
                Level = IndexOf(MiniGameScene.Name),
            }
        );
        go.Bind(loading, l => l.ContinueGame());
        // A tick as the bar moves; the loading scene plays it only once the load is under way.
        bar.Bind(loading, l => l.ProgressSoundLoading());
        root.Add(new AudioSource());
    }

    /// <summary>
    /// Gives the position of the first exact, case-sensitive match: with the names Menu, Loading,
    /// MiniGame, looking for MiniGame returns 2. A name that isn't registered gives -1, which goes
    /// into Level unchanged, so the town must be in SceneLoader.Names.
    /// </summary>
    private static int IndexOf(string scene)
    {
        IReadOnlyList<string> names = SceneLoader.Names;
        for (int i = 0; i < names.Count; i++)
        {
            if (names[i] == scene)
                return i;
        }
        return -1;
    }
}
