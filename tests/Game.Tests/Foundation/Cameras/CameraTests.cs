/*
 * Tests the camera manager's switches between views, the anchor that follows a target, and the
 * option sliders for the camera. The view test goes from menu to helicopter, back to the menu and
 * on to the player, comparing positions after each switch. The other two spawn the component they
 * need and drive it by direct calls.
 */
namespace Talvane.Game.Tests.Foundation;

public sealed class CameraTests : CityTest
{
    private static CameraManager Manager => ServiceLocator.Require<CameraManager>();

    [Fact]
    public void TheMenuViewIsWhereTheSceneBeganAndThePlayerViewComesBack()
    {
        Manager.SetMenuCamera();
        // Noted before any other view moves the camera, so the return to the menu has something to
        // be measured against.
        Pose first = Manager.Transform.Pose;
        Transform far = new SceneObject("Cockpit").Transform;
        far.Position = new Vector3(100f, 200f, 300f);
        Manager.SetHelicopterCamera(far);
        RunSeconds(1f);
        Assert.True(Vector3.Distance(far.Position, Manager.Transform.Position) < 0.1f);

        Manager.SetMenuCamera();
        RunFrames(5);
        Assert.True(Vector3.Distance(first.Position, Manager.Transform.Position) < 0.001f);

        // Moves the hero while the menu is shown, so the player view has to find him at his new
        // place.
        Hero.Transform.Position += Vector3.Right * 10f;
        Manager.SetPlayerCamera();
        RunFrames(2);
        Assert.InRange(Vector3.Distance(Hero.Transform.Position, Manager.Transform.Position), 2f, 6f);
    }

    [Fact]
    public void TheAnchorJumpsAtItsFirstChangeAndLaterGlidesTheLastMetre()
    {
        CameraAnchor anchor = Spawn(new CameraAnchor());
        Transform target = new SceneObject("Target").Transform;
        anchor.Set(target, Vector3.Zero);
        // The first change of offset takes effect within the call, as no frame runs before the
        // check.
        anchor.Set(target, Vector3.Up * 10f);
        Assert.Equal(10f, anchor.Transform.Position.Y);

        anchor.Set(target, Vector3.Up * 20f);
        RunSeconds(0.5f);

        // Half a second on, 9.4 of the 10 metres are covered; a plain jump would already be at 20.
        Assert.Equal(19.4f, anchor.Transform.Position.Y, 0.02f);
    }

    [Fact]
    public void TheSlidersKeepToTheirLeastValuesAndAreStored()
    {
        SettingsSaveEntity settings = ServiceLocator.Require<SaveEntities>().SettingsSave;
        var (across, upwards, sight) = (Spawn(new Slider()), Spawn(new Slider()), Spawn(new Slider()));
        var options = new PlayerCamera
        {
            SensitivityAxisX = across,
            SensitivityAxisY = upwards,
            sightofviewSlider = sight,
        };
        Spawn(options);
        RunFrames();

        (across.Value, sight.Value) = (0.01f, 0.05f);
        options.SensitivityTouchpad();
        options.SightofviewEvent();
        // The first call lifts the slider to its least value, but the setting still reads 0.38.
        // The 0.15 reaches the setting by the second call below.
        Assert.Equal((0.15f, 0.38f), (across.Value, settings.screenSensitivyX));
        Assert.Equal((0.1f, 50f), (settings.sightSetting, Camera.Main!.farPlane));

        upwards.Value = 0.9f;
        options.SensitivityTouchpad();
        // Reads the settings back, so the values checked next are the stored ones.
        settings.Load();
        Assert.Equal((0.15f, 0.9f), (settings.screenSensitivyX, settings.screenSensitivyY));
    }
}
