/*
 * Parents the hero to a kinematic vehicle, sinks the vehicle's one collider below sea level and
 * checks that he dies if it is solid but lives if it is a sensor.
 */
using Talvane.Content.City;

namespace Talvane.Game.Tests.Character;

public sealed class DeadTriggerTests : CityTest
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ADriverDiesWhenHisVehicleGoesUnderButNotWhenOnlyOneOfItsSensorsDips(bool isSensor, bool dies)
    {
        var vehicle = new SceneObject("Vehicle");
        vehicle.Transform.Position = new Vector3(0f, 40f, -1500f);
        vehicle.Add(new Body { IsKinematic = true });
        SceneObject part = vehicle.AddChild("Part");
        part.Add(new BoxCollider { IsTrigger = isSensor });
        Hero.Transform.SetParent(vehicle.Transform, keepWorldPose: false);
        RunFrames(2);

        // The part alone is sunk; the vehicle's root stays at height 40.
        part.Transform.Position = new Vector3(0f, CityGrid.SeaLevel - 5f, -1500f);
        RunFrames(3);

        Assert.Equal(dies, Hero.Health.Dead());
    }
}
