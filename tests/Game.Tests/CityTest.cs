using Talvane.Content;
using Talvane.Content.Scenes;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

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

    /// <summary>Seats the hero as the vehicle button would, once he stands at the vehicle's handle.</summary>
    protected static TDriver Board<TDriver>(VehicleComponents vehicle)
        where TDriver : AbstractVehicleDriver
    {
        TDriver driver = Hero.PlayerObject.Require<TDriver>();
        Hero.Transform.Position = vehicle.handleTrigger.Position;
        Hero.PlayerObject.Require<VehicleHandleSensor>().SetTargetHandle(vehicle.handleTrigger);
        // He must stand on the ground to get in, and a machine may stand on the kerb above it.
        RunSeconds(0.5f);
        Hero.PlayerObject.Require<CharacterControl>().Move(Vector3.Zero, false, false, false, Vector3.Zero, Clock.Step);
        driver.Run(onlyThrowOutDriver: false, useTargetTrigger: true, isPassenger: false);
        RunFrames(2);
        Assert.True(driver.Running());
        return driver;
    }

    protected static void Tap(Key key)
    {
        InputFeed.Press(key);
        RunFrames(2);
        InputFeed.Release(key);
        RunFrames();
    }
}
