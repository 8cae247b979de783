/*
 * Checks the choice of character in the wardrobe scene: stepping round the ring, keeping the saved
 * colour and reverting. The constructor steps left from character 0 to the last one and saves it
 * with its own colour, so the tests start from a saved state that differs from the default.
 */
using Talvane.Content;
using Talvane.Content.Scenes;
using Talvane.Game.Character;

namespace Talvane.Game.Tests.Character;

public sealed class PlayerSwitchTests : WorldTest
{
    private const int SavedColour = 3;

    private readonly PlayerSwitch choice;

    public PlayerSwitchTests()
    {
        GameContent.Install();
        SceneLoader.Load(WardrobeScene.Name);
        RunFrames(2);
        choice = ServiceLocator.Require<PlayerSwitch>();
        choice.MoveLeft();
        Hero.ColorManager!.SetColorIndex(SavedColour);
        choice.SaveCurrent();
    }

    /// <summary>
    /// Looked up at every use, because stepping to another character replaces the player model.
    /// </summary>
    private static PlayerModel Hero => ServiceLocator.GetPlayerModel();
    private (int Character, int Colour) Shown => (choice.currentIndex, Hero.ColorManager!.ColorIndex);
    private int Last => choice.players.Length - 1;

    [Fact]
    public void TheCharactersFormARingInWhichOnlyTheSavedOneHasHisColour()
    {
        // Right of the last character is character 0, which shows colour 0 because the saved
        // colour belongs to another.
        choice.MoveRight();
        Assert.Equal((0, 0), Shown);
        Assert.Equal([Hero.PlayerObject], choice.players.Where(player => player.IsActive));
        Assert.False(Hero.PlayerObject.Require<PlayerController>().controlled);

        choice.MoveLeft();
        Assert.Equal((Last, SavedColour), Shown);
    }

    [Fact]
    public void RevertingShowsWhatWasSavedForPlay()
    {
        // Neither this colour nor the step after it is saved, so Revert must undo both.
        Hero.ColorManager!.SetColorIndex(1);
        choice.MoveRight();

        choice.Revert();

        Assert.Equal((Last, SavedColour), Shown);
        Assert.Equal(Last, PlayerDataPref.CurrentCharacter);
    }
}
