/*
 * Tests whether the view swings back behind a climbing hero. Holding W sends him up a wall, then
 * the camera rig is turned 120 degrees aside and its angle to him is measured twice. The two cases
 * differ in a single small mouse movement.
 */
namespace Talvane.Game.Tests.Foundation;

public sealed class ClimbViewTests : CityTest
{
    private static Transform Rig => ServiceLocator.Require<GameplayCamera>().cameraController.Transform;

    /// <summary>
    /// Takes the shorter way round, so headings of 350 and 10 degrees are 20 apart.
    /// </summary>
    private static float Drift => MathF.Abs(Maths.DeltaAngle(Rig.EulerAngles.Y, Hero.Transform.EulerAngles.Y));

    [Theory]
    [InlineData(false, 84f, 86f)]
    [InlineData(true, 119f, 121f)]
    public void AViewThatDriftsFarAsideTurnsBackUnlessThePlayerLookedThere(bool looked, float least, float most)
    {
        Transform hero = Hero.Transform;
        var wall = new SceneObject("Wall");
        wall.Transform.SetPose(hero.TransformPoint(new Vector3(0f, 4f, 1.3f)), hero.Rotation);
        wall.Add(new BoxCollider { Size = new Vector3(8f, 8f, 1f) });
        wall.Layer = Layers.Climbable;
        InputFeed.Press(Key.W);
        RunSeconds(1f);
        InputFeed.Release(Key.W);
        Assert.True(Hero.ClimbController!.Running());

        Mouse.IsLocked = true;
        if (looked)
            InputFeed.MoveMouseBy(new Vector2(1f, 0f));
        RunFrames();
        // Set after the mouse has had its frame, so both cases start from exactly 120 degrees.
        Rig.Rotation = Quaternion.Euler(0f, hero.EulerAngles.Y + 120f, 0f);
        RunSeconds(0.3f);
        // After 0.3 s neither case has turned yet; the return to about 85 degrees shows in the
        // later check.
        Assert.InRange(Drift, 119f, 121f);
        RunSeconds(1.5f);

        Assert.True(Hero.ClimbController.Running());
        Assert.InRange(Drift, least, most);
    }
}
