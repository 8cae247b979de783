using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Vehicles;

public sealed class FireCallTests
{
    [Theory]
    [InlineData(150f, 24, 60f)]
    [InlineData(500f, 80, 120f)]
    [InlineData(201f, 33, 90f)]
    public void AFarFirePaysMoreAndGivesMoreTime(float metres, int rewards, float seconds) =>
        Assert.Equal((rewards, seconds), FiretruckDispatching.TermsFor(metres));
}
