/*
 * Checks the city's navigation mesh by sending a crowd across it and by probing it behind shop
 * counters. The crowd test spawns the surface first, gives each agent a random start and goal,
 * then runs the world for a time worked out from the longest route. The counter test needs no
 * agents and queries the mesh directly.
 */
using Talvane.Content.City;

namespace Talvane.Game.Tests.Content.City;

public sealed class CityWalkTests : WorldTest
{
    [Theory]
    [InlineData(0.4f, 4f)]
    [InlineData(2f, 10f)]
    public void AgentsDriveFromPlaceToPlaceWithoutSticking(float radius, float speed)
    {
        NavMesh mesh = Spawn(new NavSurface { mesh = CityModel.Default.Navigation }).mesh;
        var rng = new Rng(7);
        Vector3 start = CityPlan.Default.Find(PlaceKind.Start).Pose.Position;
        // Falls back to the start when nothing walkable lies within 95 m of the drawn point.
        Vector3 Somewhere() =>
            mesh.FindNearest(start + (rng.InsideUnitCircle * 250).AtHeight(0), 95, out Vector3 point) ? point : start;

        NavAgent[] agents =
        [
            .. Enumerable
                .Range(0, 40)
                .Select(_ =>
                    Spawn(
                        new NavAgent
                        {
                            radius = radius,
                            speed = speed,
                            stoppingDistance = radius,
                        },
                        Somewhere()
                    )
                ),
        ];
        foreach (NavAgent agent in agents)
            agent.Destination = Somewhere();
        float longest = agents.Max(agent => agent.RemainingDistance);
        // Allows 1.4 times what the longest route takes at full speed: 300 m at 4 m/s is 75 s, so
        // 105 s, or about 3150 frames.
        RunFrames(Maths.CeilToInt(1.4f * longest / speed * 30), 1 / 30f);

        Assert.All(
            agents,
            agent =>
                Assert.True(
                    agent.RemainingDistance < 3 * radius,
                    $"{agent.RemainingDistance} m short at {agent.Transform.Position}"
                )
        );
    }

    [Theory]
    [InlineData(PlaceKind.GunShop)]
    [InlineData(PlaceKind.SkateShop)]
    public void NobodyIsLedOrPlacedBehindAShopCounter(PlaceKind shop)
    {
        // The counter runs wall to wall, a metre behind the middle of the floor; the shelves stand behind it.
        const float CounterFront = -0.55f;
        Pose floor = CityPlan.Default.Find(shop).Pose;
        // Lies beyond the counter, so a walkable strip left there would be the nearest and give a
        // Z below -0.55.
        Vector3 behind = floor.TransformPoint(Vector3.Back * 2.5f);

        Assert.True(CityModel.Default.Navigation.FindNearest(behind, 10f, out Vector3 nearest));
        Assert.InRange(floor.InverseTransformPoint(nearest).Z, CounterFront, 5f);
    }
}
