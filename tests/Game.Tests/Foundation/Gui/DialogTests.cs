/*
 * Checks the dialogs and menu buttons by clicking them from code and reading back what they
 * answered, saved, opened or showed. Most tests build only the widget they need, while the last
 * loads the Wardrobe scene and makes the network service fail.
 */
using Talvane.Content.Dialogs;
using Talvane.Content.Interface;
using Talvane.Services;

namespace Talvane.Game.Tests.Foundation;

public sealed class DialogTests : GameTest
{
    [Fact]
    public void AQuestionThatIsAskedTwiceIsAnsweredOnce()
    {
        ConfirmDialog dialog = new SceneObject("Canvas").AddCanvas().ConfirmOverlay();
        List<ConfirmDialog.Result> answers = [];
        dialog.Show("First?", answers.Add);
        // Both questions share one list, so an answer to the replaced question would show up as a
        // second entry.
        dialog.Show("Second?", answers.Add);

        dialog.buttonAccept.Click();
        // The first click has already answered and closed the dialog, so this one must add
        // nothing.
        dialog.buttonClose.Click();

        Assert.Equal([ConfirmDialog.Result.Accept], answers);
        Assert.False(dialog.Owner.IsActiveSelf);
    }

    [Theory]
    [InlineData("medium", 1f, 1.5f, ShadowQuality.None, 1f, "(MEDIUM)")]
    [InlineData("high", 2f, 2f, ShadowQuality.None, 1f, "(HIGH)")]
    [InlineData("veryhigh", 3f, 2.5f, ShadowQuality.All, 1f, "(VERY HIGH)")]
    [InlineData("anything", 0f, 1f, ShadowQuality.None, 2f / 3f, "(LOW)")]
    public void AQualityButtonAppliesAndSavesItsLevel(
        string name,
        float level,
        float bias,
        ShadowQuality shadows,
        float renderScale,
        string status
    )
    {
        (SettingsSave.firstLaunch, SettingsSave.graphicQuality, SettingsSave.memoryRam) = (true, 3f, 1200f);
        OptionsMenu menu = Spawn(new OptionsMenu { status = Spawn(new Label()) });
        RunFrames();
        Assert.Equal(LocalizationManager.Instance.GetText(1009), menu.status.text);

        // The level is picked by the name of the object passed in, and an unknown name such as
        // "anything" gets the lowest level.
        menu.Options(new SceneObject(name));
        // Reads the settings back from storage, so the assertion fails if the level was applied
        // but not saved.
        SettingsSave.Load();

        Assert.Equal((level, bias, shadows), (SettingsSave.graphicQuality, Quality.LodBias, Quality.Shadows));
        // Only the lowest level gives up full-sized pictures and soft shadows, to be cheap under software drawing.
        Assert.Equal((renderScale, renderScale == 1f), (Quality.RenderScale, Quality.SoftensShadows));
        Assert.EndsWith(status, menu.status.text);
    }

    [Theory]
    [InlineData("", true, null)]
    [InlineData("https://store.example/game/", true, "https://store.example/game/" + Application.Identifier)]
    [InlineData("https://store.example/maker", false, "https://store.example/maker")]
    public void TheStoreButtonOpensTheSameAddressEachTime(string page, bool rateOn, string? expected)
    {
        List<string> opened = [];
        Application.AddressOpened += address => opened.Add(address.ToString());
        RateorMoreGameButton button = Spawn(new RateorMoreGameButton { storePage = page, rateOn = rateOn });

        button.OnClick();
        // A second click would reveal the identifier being appended to the stored page itself,
        // which would then grow with each click.
        button.OnClick();

        Assert.Equal(expected is null ? [] : [expected, expected], opened);
    }

    [Fact]
    public void FromTheFourthStartPlayNeedsANetwork()
    {
        SceneLoader.Load("Wardrobe");
        RunFrames(3);
        PlayGameButton play = Scene.Find<PlayGameButton>()!;
        // Set only once the scene is up, so that the failure meets the click and not the loading.
        StandIns.Current.Connectivity.Mode = ServiceMode.Failing;
        Preferences.SetInt("daylogin", 4);

        play.OnClick();
        RunSeconds(1f);

        Assert.True(play.panelInternet.IsActive);
        // The panel alone is not enough: a second later the scene must not have changed either.
        Assert.Equal("Wardrobe", SceneLoader.ActiveName);
    }
}
