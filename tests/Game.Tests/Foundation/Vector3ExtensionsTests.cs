/*
 * Checks that rotations about the three axes turn the expected way, with the turn about X also
 * keeping the vector's length.
 */
namespace Talvane.Game.Tests.Foundation;

public sealed class Vector3ExtensionsTests
{
    [Theory]
    [InlineData(90f, 0f, -1f, 0f)]
    [InlineData(-90f, 0f, 1f, 0f)]
    [InlineData(25f, 0f, -0.42262f, 0.90631f)]
    [InlineData(180f, 0f, 0f, -1f)]
    public void RotatingForwardAboutXTurnsItTrulyAndKeepsItsLength(float degrees, float x, float y, float z)
    {
        // For 25 degrees the result is -sin 25 = -0.42262 in Y and cos 25 = 0.90631 in Z, so a
        // positive angle tips forward downwards.
        Vector3 turned = Vector3Extensions.RotateX(Vector3.Forward, degrees);
        Assert.True(turned.IsNear(new Vector3(x, y, z)), $"{turned}");
        Assert.Equal(1f, turned.Length(), 4);
    }

    [Fact]
    public void RotatingAboutYAndZFollowsTheSameHand()
    {
        Assert.True(Vector3Extensions.RotateY(Vector3.Forward, 90f).IsNear(Vector3.Right));
        Assert.True(Vector3Extensions.RotateZ(Vector3.Right, 90f).IsNear(Vector3.Up));
    }
}
