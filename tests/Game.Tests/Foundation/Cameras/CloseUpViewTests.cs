/*
 * Checks that the hero is hidden while the camera is squeezed against his head and drawn again
 * afterwards. Both tests first let the view settle, then put a wall behind him; one removes the
 * wall, the other leaves it and switches to the menu view.
 */
namespace Talvane.Game.Tests.Foundation;

public sealed class CloseUpViewTests : CityTest
{
    private static Transform Eye => Camera.Main!.Transform;

    /// <summary>
    /// One enabled model renderer is enough to count as drawn. His blob shadow is not among them,
    /// which is why it is checked separately.
    /// </summary>
    private static bool IsHeroDrawn => Hero.PlayerObject.GetAllInChildren<ModelRenderer>().Any(model => model.Enabled);

    [Fact]
    public void AWallCloseBehindHidesTheHeroUntilTheViewHasRoomAgain()
    {
        RunSeconds(1f);
        Assert.True(IsHeroDrawn);
        SceneObject wall = WallBehind();
        RunFrames(2);

        Assert.False(IsHeroDrawn);
        Assert.InRange(Vector3.Distance(Eye.Position, Hero.Transform.Position + Vector3.Up * 1.7f), 0.4f, 0.7f);
        Assert.True(Hero.PlayerObject.GetInChildren<BlobShadow>()!.Enabled);

        wall.Destroy();
        RunSeconds(1f);
        Assert.True(IsHeroDrawn);
    }

    [Fact]
    public void TheHeroIsShownAgainWhenAnotherViewTakesOver()
    {
        RunSeconds(1f);
        WallBehind();
        RunFrames(2);
        Assert.False(IsHeroDrawn);

        ServiceLocator.Require<CameraManager>().SetMenuCamera();
        RunFrames();
        Assert.True(IsHeroDrawn);
    }

    // So near behind him that the camera has no room beside his head.
    private static SceneObject WallBehind()
    {
        Transform hero = Hero.Transform;
        // Lines the view up with the hero, so that behind him is also where the camera stands.
        ServiceLocator.Require<GameplayCamera>().cameraController.Transform.Rotation = hero.Rotation;
        var wall = new SceneObject("Wall");
        // The wall is 1 m thick with its middle 0.9 m back, so its face is 0.4 m behind him.
        wall.Transform.SetPose(hero.TransformPoint(new Vector3(0f, 2f, -0.9f)), hero.Rotation);
        wall.Add(new BoxCollider { Size = new Vector3(8f, 4f, 1f) });
        wall.Layer = Layers.Ground;
        return wall;
    }
}
