/*
 * Tests the small services that other game code leans on: the service locator, the message bus,
 * timers, segment overlap, random picks and the lookup from a collider to its body. The tests are
 * independent of one another. Those on the bus change its subscribers during a delivery, where the
 * order of subscription decides who is heard.
 */
namespace Talvane.Game.Tests.Foundation;

public sealed class ServicesTests : WorldTest
{
    [Fact]
    public void TheLocatorRemembersAMissAndItsSubscribersUntilTheNextScene()
    {
        SceneLoader.Register("Next", () => new SceneObject("Borders").Add<SceneBorders>());
        ServiceLocator.SubscibeMessage("ping", this, (_, _) => Assert.Fail("The old bus is still in use."));
        Assert.Null(ServiceLocator.Get<SceneBorders>());
        Spawn(new SceneBorders());
        // The miss above is remembered, so the borders spawned since then are not found until a
        // new scene clears the answer.
        Assert.Null(ServiceLocator.Get<SceneBorders>());

        SceneLoader.Load("Next");
        RunFrames();

        Assert.NotNull(ServiceLocator.Get<SceneBorders>());
        // The subscription was made before the scene changed. If it were still alive, its handler
        // would fail the test here.
        ServiceLocator.SendMessage("ping", this);
    }

    [Fact]
    public void AnOwnerSubscribesOnceAndLeavingMidDeliverySkipsTheNext()
    {
        var bus = new Messages();
        string heard = "";
        bus.Subscribe("id", "a", Leave);
        bus.Subscribe("id", "b", (_, _) => heard += "b");
        // Owner "b" is already subscribed to this id, so the second handler is ignored and "!" is
        // not heard.
        bus.Subscribe("id", "b", (_, _) => heard += "!");
        bus.Subscribe("id", "c", (_, _) => heard += "c");

        bus.Send("id", this, null);
        bus.Send("id", this, null);

        // In the first send "a" leaves during its own call and the next in line, "b", is skipped,
        // which gives "ac". The second send reaches "b" and "c".
        Assert.Equal("acbc", heard);

        void Leave(object sender, object? data)
        {
            heard += "a";
            bus.Unsubscribe("id", "a", Leave);
        }
    }

    [Fact]
    public void ADeliveryEndsWithItsLastSubscriberThoughTheBusReusesItsRecord()
    {
        var bus = new Messages();
        string heard = "";
        bus.Subscribe("id", "a", Hop);

        bus.Send("id", this, null);
        // The handler empties "id" and fills "other" in the middle of the delivery. If the bus
        // reuses the emptied record, the running send must still stop instead of going on to "c".
        Assert.Equal("a", heard);
        bus.Send("other", this, null);
        Assert.Equal("abc", heard);

        void Hop(object sender, object? data)
        {
            heard += "a";
            bus.Unsubscribe("id", "a", Hop);
            bus.Subscribe("other", "b", (_, _) => heard += "b");
            bus.Subscribe("other", "c", (_, _) => heard += "c");
        }
    }

    [Fact]
    public void ATimerStaysDoneAndAZeroRunIsComplete()
    {
        var timer = new DurationTimer();
        Assert.Equal((false, false, 0f), (timer.Running(), timer.Done(), timer.GetProgress()));
        // A run of no length has to count as complete at once; dividing elapsed time by it would
        // give no usable progress.
        timer.Run(0f);
        Assert.Equal((true, 1f), (timer.Done(), timer.GetProgress()));

        timer.Run(4f);
        RunSeconds(2.1f);
        // After 2.1 of 4 seconds the progress is just over one half, so the timer is done to 0.5
        // but not to the end.
        Assert.Equal((true, false), (timer.Done(0.5f), timer.Done()));
        RunSeconds(9f);
        Assert.Equal((true, false), (timer.Done(), timer.InProgress()));
    }

    [Theory]
    [InlineData(10, 20, 15, 30, true, 15, 20)]
    [InlineData(10, 20, 25, 30, false, 0, 0)]
    [InlineData(10, 20, -15, -30, false, 0, 0)]
    [InlineData(-10, 20, 5, -30, true, -10, 5)]
    public void SegmentsOverlapAlongTheirLine(int a, int b, int c, int d, bool overlaps, int from, int to)
    {
        bool found = MathHelper.GetParallelIntersection(At(a), At(b), At(c), At(d), out Vector3 begin, out Vector3 end);

        // Segments that do not meet give zero vectors. In the last case the second segment runs
        // backwards, yet the overlap from -10 to 5 is still reported in the direction of the
        // first.
        Assert.Equal((overlaps, At(from), At(to)), (found, begin, end));

        static Vector3 At(int z) => new(0f, 0f, z);
    }

    [Fact]
    public void RandomPicksReachEveryElementAndCanAvoidRepeats()
    {
        List<int> list = [0, 1];

        Assert.Equal([0, 1], Enumerable.Range(0, 50).Select(_ => list.GetRandomElement()).Distinct().Order());
        // With two elements, avoiding a repeat leaves a single choice, so the picks must
        // alternate.
        Assert.Equal([1, 0, 1, 0], Enumerable.Range(0, 4).Select(_ => list.GetRandomElement(allowRepeat: false)));
    }

    [Fact]
    public void ALimbResolvesToItsBodyWhichIsCountedOnce()
    {
        var enemy = new SceneObject("Enemy") { Tag = Tags.Enemy };
        SceneObject arm = enemy.AddChild("Hips").AddChild("Arm");
        arm.Tag = Tags.RagdollPart;
        Collider limb = arm.Add<SphereCollider>();
        HashSet<Transform> used = [];

        Assert.True(WhoIs.Resolve(limb, WhoIs.Entities.Enemy).IsEmpty);
        // The search climbs from the arm through the hips to the tagged enemy and notes that body
        // in the set. A second limb or lookup with the same set is then reported as skipped.
        Assert.Same(enemy, WhoIs.Resolve(limb, WhoIs.Masks.AllRagdollableHumans, used).gameObject);
        Assert.True(WhoIs.Resolve(limb, WhoIs.Entities.RagdollableEnemy, used).skipped);
        Assert.False(WhoIs.CompareGameObject(arm, WhoIs.Masks.AllRagdollableHumans));
    }
}
