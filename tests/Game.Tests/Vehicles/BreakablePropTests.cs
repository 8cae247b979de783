/*
 * Checks what breaks a street prop and what is left of it. The constructor stands one bin with a
 * box collider 1.2 m ahead of the origin; one test rams it with a vehicle-tagged body, the other
 * hits it with blasts and a laser and follows the broken copy until that is removed too.
 */
using Talvane.Content.City;
using Talvane.Content.Vehicles;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Vehicles;

public sealed class BreakablePropTests : VehicleTest
{
    private readonly BreakableItemInstantiate prop;

    public BreakablePropTests()
    {
        prop = Spawn(
            new BreakableItemInstantiate { brokenPrefab = BreakableProps.Broken(PropKind.Bin) },
            Vector3.Forward * 1.2f
        );
        prop.Owner.Add(new BoxCollider { Center = Vector3.Up / 2f });
    }

    [Theory]
    [InlineData(3.9f, false, false)]
    [InlineData(4.1f, false, true)]
    [InlineData(31f, true, false)]
    [InlineData(33f, true, true)]
    public void ATonneBreaksAPropAboveFourMetresASecond(float speed, bool isTankSized, bool breaks)
    {
        prop.tankObject = isTankSized;
        // Without gravity the ram keeps its height and speed until it meets the prop, so the speed
        // in the row is the speed of the hit.
        Body ram = Spawn(new Body { Mass = 1000f, UseGravity = false }, Vector3.Up * 0.6f);
        ram.Owner.Tag = Tags.Vehicle;
        ram.Owner.Add<BoxCollider>();
        ram.Velocity = Vector3.Forward * speed;
        RunSeconds(0.2f);

        Assert.Equal(breaks, !prop.Exists());
        // A prop that breaks lets the ram go on with more than half its speed; one that holds
        // takes at least half.
        Assert.Equal(breaks, ram.Velocity.Z > speed / 2f);
    }

    [Fact]
    public void BlastsBreakAPropOnceAndRemoveIt()
    {
        int breaks = 0;
        prop.Breaked += _ => breaks++;
        // Puts the three hits into one callback, so the later ones reach a prop that has broken
        // but may not have been removed yet; the count must still be 1.
        prop.CallLater(
            0f,
            () =>
            {
                prop.DestroyByForce(Vector3.Up * 300f, massModifier: 1f);
                prop.DestroyByForce(Vector3.Up * 300f, massModifier: 1f);
                prop.OnLaserDamage();
            }
        );
        RunSeconds(0.1f);

        Assert.Equal(1, breaks);
        Assert.False(prop.Exists());
        BreakableItem copy = Assert.Single(Scene.FindAll<BreakableItem>());
        Assert.True(copy.Require<Body>().Velocity.Y > 3f);
        RunFrames(310, Clock.MaxDelta);
        Assert.False(copy.Exists());
    }
}
