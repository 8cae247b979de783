/*
 * Checks that a camera's conversions between world and screen agree with the matrix used for
 * drawing, and how the main camera is chosen. Perspective and orthographic cameras share one test,
 * which takes a point to the screen and back along a ray.
 */
namespace Talvane.Engine.Tests.Graphics;

public sealed class CameraTests : WorldTest
{
    [Theory]
    [InlineData(false, 5f)]
    [InlineData(true, 5f)]
    [InlineData(true, -5f)]
    public void ScreenPointsRaysAndTheDrawnPictureAgree(bool orthographic, float size)
    {
        Camera camera = Spawn(new Camera { orthographic = orthographic, orthographicSize = size }, new(3f, 4f, 5f));
        camera.Transform.EulerAngles = new Vector3(25f, 70f, 0f);
        // The point lies right of, above and 10 ahead of the camera, hence the depth of 10; a
        // negative orthographic size flips both screen axes.
        Vector3 point = camera.Transform.TransformPoint(new Vector3(2f, 1f, 10f));

        Vector3 onScreen = camera.WorldToScreen(point);

        Assert.Equal(size > 0f, onScreen.X > Screen.Width / 2f);
        Assert.Equal(size > 0f, onScreen.Y > Screen.Height / 2f);
        Assert.Equal(10f, onScreen.Z, 0.001f);
        Ray ray = camera.ScreenToRay(onScreen.AsVector2());
        Assert.Equal(0f, (point - ray.Origin).ProjectOnPlane(ray.Direction).Length(), 0.001f);
        var clip = Vector4.Transform(point, camera.View.WorldToClip);
        Vector2 drawn = (clip.AsVector2() / clip.W + Vector2.One) * 0.5f * Screen.Size;
        Assert.Equal(0f, Vector2.Distance(drawn, onScreen.AsVector2()), 0.1f);
    }

    [Fact]
    public void APointBehindHasANegativeDepthAndIsMirrored()
    {
        Camera camera = Spawn(new Camera());

        Vector3 behind = camera.WorldToScreen(new Vector3(1f, 0f, -5f));

        Assert.True(behind.Z < 0f && behind.X < Screen.Width / 2f);
        // This point lies in the camera's own plane, at depth 0, where a plain perspective divide
        // would not be finite.
        Assert.True(float.IsFinite(camera.WorldToScreen(Vector3.Right).X));
    }

    [Fact]
    public void TheTaggedCameraIsTheMainOneWhileItIsEnabled()
    {
        // Spawned first, yet passed over for the plain one, because it is orthographic.
        Spawn(new Camera { orthographic = true });
        Camera plain = Spawn(new Camera());
        Camera tagged = Spawn(new Camera());
        tagged.Owner.Tag = Camera.MainTag;

        Assert.Same(tagged, Camera.Main);
        tagged.Enabled = false;
        Assert.Same(plain, Camera.Main);
    }
}
