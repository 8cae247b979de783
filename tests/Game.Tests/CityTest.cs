using Talvane.Content;
using Talvane.Content.Scenes;
using Talvane.Game.Ai;
using Talvane.Game.Character;

namespace Talvane.Game.Tests;

/// <summary>A world in which the gameplay scene is running, for what needs the whole hero and his services.</summary>
public abstract class CityTest : WorldTest
{
    protected CityTest() => LoadCity();

    protected static PlayerModel Hero => ServiceLocator.GetPlayerModel();

    /// <summary>Starts afresh with the character of this index.</summary>
    protected void LoadCity(int character = 0, Action? prepare = null)
    {
        BeginWorld();
        GameContent.Install();
        PlayerDataPref.CurrentCharacter = character;
        prepare?.Invoke();
        SceneLoader.Load(GameplayScene.Name);
        RunFrames();
        // Passers-by would get in the way of what is tested.
        ServiceLocator.Require<HumanSpawner>().Enabled = false;
        ServiceLocator.Require<VehicleSpawner>().Enabled = false;
        RunFrames(4);
    }

    protected static void Tap(Key key)
    {
        InputFeed.Press(key);
        RunFrames(2);
        InputFeed.Release(key);
        RunFrames();
    }
}
