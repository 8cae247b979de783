using Talvane.Content;
using Talvane.Content.Settings;

namespace Talvane.Game.Tests;

/// <summary>A world with the game's content installed and the services that every scene with a save holds.</summary>
public abstract class GameTest : WorldTest
{
    protected GameTest() => Install();

    protected static PlayerSaveEntity PlayerSave => ServiceLocator.Require<SaveEntities>().PlayerSave;
    protected static SettingsSaveEntity SettingsSave => ServiceLocator.Require<SaveEntities>().SettingsSave;

    private static void Install()
    {
        GameContent.Install();
        Scene.Build(() => SaveServices.AddTo(new SceneObject("Services")));
    }
}
