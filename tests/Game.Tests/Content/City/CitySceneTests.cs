/*
 * Builds the whole city as a scene and probes its colliders with rays and spheres, to show that
 * the solid world agrees with the plan it was made from. Cast and KindOf do the probing: the first
 * demands a hit, the second reads what kind of solid was struck from its layer.
 */
using Talvane.Content.City;

namespace Talvane.Game.Tests.Content.City;

public sealed class CitySceneTests : WorldTest
{
    private readonly CityScene city;

    /// <summary>
    /// Built in the constructor's body because C# runs field initialisers before the base
    /// constructor, when the world would not be set up yet.
    /// </summary>
    public CitySceneTests() => city = new CityScene();

    [Fact]
    public void EveryPlaceAndLaneHasGroundAtItsOwnHeight()
    {
        var lanes = city.Plan.Roads.SelectMany(road => road.Lanes).Select(lane => lane.Start);
        var places = city.Plan.Places.Select(place => place.Position);

        Assert.All(
            places.Concat(lanes),
            point =>
            {
                // Starting 2 above the point, the ray also fails on anything that stands or hangs
                // just over the place.
                var hit = Cast(point + Vector3.Up * 2f, Vector3.Down);
                Assert.Equal(SolidKind.Ground, KindOf(hit));
                Assert.Equal(point.Y, hit.Point.Y, 0.02f);
            }
        );
    }

    [Theory]
    [InlineData(PlaceKind.Landmark, SolidKind.Climbable)]
    [InlineData(PlaceKind.Overhang, SolidKind.Climbable)]
    [InlineData(PlaceKind.UnclimbableWall, SolidKind.Smooth)]
    public void TheWallIsAMetreAhead(PlaceKind kind, SolidKind expected)
    {
        var pose = city.Plan.Find(kind).Pose;

        // Cast a metre above the feet, so that a kerb or low step does not answer for the wall.
        var hit = Cast(pose.Position + Vector3.Up, pose.Forward);

        Assert.Equal(expected, KindOf(hit));
        Assert.Equal(1f, hit.Distance, 0.01f);
    }

    [Fact]
    public void AVerticalRampEndsUprightAtItsCoping()
    {
        Assert.All(
            city.VertRamps,
            ramp =>
            {
                // Just under the coping, where the curve should have become upright; the local
                // point is carried over to wherever the ramp stands.
                var belowCoping = ramp.Transform.TransformPoint(new Vector3(0f, QuarterPipe.Height - 0.2f, 0f));
                var hit = Cast(belowCoping, ramp.Transform.Forward);
                Assert.Same(ramp, hit.Collider.Owner);
                Assert.Equal(QuarterPipe.Coping.Z, hit.Distance, 0.01f);
                Assert.True(Vector3.Angle(hit.Normal, ramp.Transform.TransformDirection(QuarterPipe.FaceNormal)) < 1f);
            }
        );
    }

    [Fact]
    public void NoGapInTheShoreWallsIsWideEnoughForACar()
    {
        const float CarHalfWidth = 0.9f;
        var ring = CityGrid.Ring;
        var beachWall = ring.Y - 23f;
        foreach (var outwards in new[] { Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back })
        {
            // Swapping X and Z gives the direction along that side: Right (1, 0, 0) becomes (0, 0,
            // 1).
            var along = new Vector3(outwards.Z, 0f, outwards.X);
            for (var offset = -395f; offset < 395f; offset += 0.5f)
            {
                // A point 1000 out is clamped to the ring's edge on that side, then shifted along
                // it in half-unit steps.
                var from = Vector2.Clamp((outwards * 1000f).XZ, ring.Min, ring.Max).AtHeight(1.05f) + along * offset;
                // South of the beach wall no cast is needed. Elsewhere a sphere as wide as the car
                // must meet a prop or a climbable solid within 150; its underside is 0.15 above
                // height 0, so it does not catch on the ground.
                var isStopped =
                    from.Z < beachWall
                    || PhysicsQuery.SphereCast(
                        from,
                        CarHalfWidth,
                        outwards,
                        out _,
                        150f,
                        1 << (int)SolidKind.Prop | 1 << (int)SolidKind.Climbable
                    );
                Assert.True(isStopped, $"from {from} towards {outwards}");
            }
        }
    }

    /// <summary>
    /// Fails the test if nothing lies within 10, so callers can use the hit without checking.
    /// </summary>
    private static Hit Cast(Vector3 from, Vector3 direction)
    {
        Assert.True(PhysicsQuery.Raycast(from, direction, out var hit, 10f));
        return hit;
    }

    private static SolidKind KindOf(Hit hit) => (SolidKind)hit.Collider.Owner.Layer;
}
