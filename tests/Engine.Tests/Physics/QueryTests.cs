namespace Talvane.Engine.Tests.Physics;

public sealed class QueryTests : PhysicsTest
{
    private static readonly Vector3 Ahead = Vector3.Forward * 10f;

    public static TheoryData<string, float> Fronts =>
        new()
        {
            { "box", 9f },
            { "sphere", 9f },
            { "capsule", 8f },
            { "mesh", 10f },
        };

    [Theory]
    [MemberData(nameof(Fronts))]
    public void EveryKindOfQueryFindsATurnedAndScaledCollider(string kind, float front)
    {
        Collider collider = kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            _ => new MeshCollider { Mesh = Grid(3, 1f) },
        };
        Spawn(collider, Ahead).Transform.Rotation = Quaternion.Euler(-90f, 0f, 0f);
        collider.Transform.LocalScale = new Vector3(2f);
        var (origin, forward, half) = (Vector3.Zero, Vector3.Forward, new Vector3(0.5f));

        Assert.True(PhysicsQuery.Raycast(origin, forward * 3f, out var ray));
        Assert.True(PhysicsQuery.SphereCast(origin, 0.5f, forward, out var ball));
        Assert.True(PhysicsQuery.CapsuleCast(Vector3.Up, Vector3.Down, 0.5f, forward, out var rod));
        Assert.True(PhysicsQuery.BoxCast(origin, half, Quaternion.Identity, forward, out var box));
        foreach (var (hit, reach) in new[] { (ray, 0f), (ball, 0.5f), (rod, 0.5f), (box, 0.5f) })
        {
            Assert.Same(collider, hit.Collider);
            Assert.Equal(front - reach, hit.Distance, 0.01f);
            Assert.Equal(front, hit.Point.Z, 0.01f);
            AssertNear(Vector3.Back, hit.Normal, 0.05f);
        }

        var found = new Collider[4];
        Assert.Equal(1, PhysicsQuery.OverlapSphere(forward * (front - 0.4f), 0.5f, found));
        Assert.Equal(0, PhysicsQuery.OverlapSphere(forward * (front - 0.6f), 0.5f, found));
        Assert.Equal(1, PhysicsQuery.OverlapCapsule(origin, forward * (front - 0.4f), 0.5f, found));
        Assert.Equal(1, PhysicsQuery.OverlapBox(Ahead, half, Quaternion.Euler(0f, 45f, 0f), found));
        Assert.False(PhysicsQuery.Linecast(origin, forward * (front - 0.1f), out _));
    }

    [Fact]
    public void MasksTriggersAndBuffersNarrowTheAnswer()
    {
        Spawn(new BoxCollider(), Ahead).Owner.Layer = 2;
        var trigger = Spawn(new BoxCollider { IsTrigger = true }, Ahead * 2f);
        var solid = Spawn(new BoxCollider(), Ahead * 3f);

        PhysicsQuery.Raycast(Vector3.Zero, Ahead, out var first);
        PhysicsQuery.Raycast(Vector3.Zero, Ahead, out var firstSolid, triggers: Triggers.Ignore);

        Assert.Equal((trigger, solid), (first.Collider, firstSolid.Collider));
        Assert.Equal(3, PhysicsQuery.RaycastAll(Vector3.Zero, Ahead, new Hit[8], mask: PhysicsQuery.AllLayers));
        Assert.Equal(1, PhysicsQuery.RaycastAll(Vector3.Zero, Ahead, new Hit[8], maxDistance: 25f));
        Assert.Equal(1, PhysicsQuery.OverlapSphere(Ahead, 50f, new Collider[1]));
        Assert.Equal(2, PhysicsQuery.OverlapSphere(Ahead, 50f).Length);
    }

    [Fact]
    public void OnlyAnAllHitsCastReportsWhatItStartsIn()
    {
        Spawn(new BoxCollider());
        Spawn(new SphereCollider());
        var hits = new Hit[4];

        Assert.False(PhysicsQuery.Raycast(Vector3.Up * 0.1f, Ahead, out _));
        Assert.False(PhysicsQuery.SphereCast(Vector3.Up * 0.1f, 0.2f, Ahead, out _));
        Assert.Equal(0, PhysicsQuery.RaycastAll(Vector3.Zero, Ahead, hits));
        Assert.Equal(2, PhysicsQuery.SphereCastAll(Vector3.Zero, 0.2f, Ahead, hits));
        Assert.Equal(2, PhysicsQuery.BoxCastAll(Vector3.Zero, Vector3.One, Quaternion.Identity, Ahead, hits));
        Assert.Equal((0f, 0f), (hits[0].Distance, hits[1].Distance));
    }

    [Fact]
    public void AQuerySeesEachChangeAtOnceAndNamesTheBody()
    {
        static float Distance() => PhysicsQuery.Raycast(Vector3.Zero, Ahead, out var hit) ? hit.Distance : -1f;

        var car = Spawn(new Body { UseGravity = false }, Ahead);
        var door = car.Owner.AddChild("Door").Add<BoxCollider>();
        car.Velocity = Vector3.Up * 0.1f;
        RunFrames(10);
        PhysicsQuery.Raycast(Vector3.Zero, Ahead, out var hit);
        Assert.Equal((door, car.Transform), (hit.Collider, hit.Transform));

        (Action Change, float Expected)[] changes =
        [
            (() => door.Transform.LocalPosition = Vector3.Back, 8.5f),
            (() => car.Transform.Position = Ahead * 2f, 18.5f),
            (() => door.Size = new Vector3(3f), 17.5f),
            (() => door.Center = Vector3.Forward, 18.5f),
            (() => door.Enabled = false, -1f),
            (() => door.Enabled = true, 18.5f),
            (() => door.IsTrigger = true, 18.5f),
            (() => door.IsTrigger = false, 18.5f),
            (car.DestroyNow, 18.5f),
            (() => door.Transform.Position = Ahead, 9.5f),
        ];
        foreach (var (change, expected) in changes)
        {
            change();
            Assert.Equal(expected, Distance(), 0.01f);
        }
    }

    [Fact]
    public void EmptyShapesAndSenselessQueriesAreHarmless()
    {
        Floor();
        Spawn(new BoxCollider { Size = Vector3.Zero }, Vector3.Up).Owner.Add<Body>();
        Spawn(new CapsuleCollider { Radius = 0f, Height = 0f }, Vector3.One).Owner.Add<Body>();
        Spawn(new MeshCollider { Mesh = Grid(1, 1f) }).Transform.LocalScale = Vector3.Zero;
        Crate(Vector3.Up * 3f).Transform.LocalScale = Vector3.Zero;
        RunSteps(100);

        Assert.False(PhysicsQuery.Raycast(Vector3.Up, Vector3.Zero, out _));
        Assert.False(PhysicsQuery.Linecast(Vector3.Up, Vector3.Up, out _));
        Assert.False(PhysicsQuery.Raycast(new Vector3(float.NaN), Vector3.Down, out _));
        Assert.False(PhysicsQuery.SphereCast(Vector3.Up, 1f, new Vector3(float.NaN), out _));
        Assert.True(PhysicsQuery.Raycast(Ahead + Vector3.Up, Vector3.Down, out _, float.PositiveInfinity));
    }
}
