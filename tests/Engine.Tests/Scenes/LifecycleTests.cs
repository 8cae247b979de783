/*
 * Checks when the hooks of scene objects run and in which order, mostly by comparing a text
 * journal with an expected line. Probes write "name.hook" into a list kept for the current world,
 * and TakeJournal returns and empties it, so each comparison covers only what happened since the
 * last take. A test builds a small tree of objects, drives it with RunFrames, and reads the
 * journal or asks Scene what can still be found. Hooks that run at once, such as create and
 * enable, show up before any frame has run.
 */
using System.Runtime.CompilerServices;

namespace Talvane.Engine.Tests.Scenes;

public sealed class LifecycleTests : WorldTest
{
    [Fact]
    public void HooksRunInOrderWithFixedTypesFirst()
    {
        // The lower number puts b ahead of a at each stage, although a is made first.
        HookOrder.Set<EarlyProbe>(-1);
        Scene.Build(() =>
        {
            Probe.On("a");
            new SceneObject("b").Add<EarlyProbe>();
            // Hooks are held back until the build callback returns, so both creates come before
            // either enable. Outside a build, an object is created and enabled before the next one
            // is made.
            Assert.Equal("", Probe.TakeJournal());
        });
        // The frame lasts one whole step, so the step hook appears once, between start and frame.
        RunFrames(1, Clock.Step);

        Assert.Equal(
            "b.create a.create b.enable a.enable b.start a.start b.step a.step b.frame a.frame b.late a.late",
            Probe.TakeJournal()
        );
    }

    [Fact]
    public void ADisabledComponentIsCreatedAtOnceAndStartsOnlyWhenEnabled()
    {
        // The flag is cleared before Add, so the component has its create hook but no enable, and
        // the three frames bring no start.
        Probe probe = new SceneObject("a").Add(new Probe { Enabled = false });
        RunFrames(3);
        Assert.Equal("a.create", Probe.TakeJournal());

        probe.Enabled = true;
        // Setting the same value again must not bring a second enable into the journal.
        probe.Enabled = true;
        // A frame this short brings no step here, which is why the expected line has none.
        RunFrames(1, 0.001f);
        Assert.Equal("a.enable a.start a.frame a.late", Probe.TakeJournal());
    }

    [Fact]
    public void ParkingUnderAnInactiveParentDisablesAndLeavesOwnFlagsAlone()
    {
        var pool = new SceneObject("pool");
        pool.SetActive(false);
        Probe probe = Probe.On("a");

        probe.Transform.SetParent(pool.Transform);
        // The object's own flag stays true; only the inactive parent hides it. That is how it can
        // come back by itself once it leaves the pool.
        Assert.True(probe.Owner.IsActiveSelf);
        Assert.Null(Scene.Find<Probe>());
        probe.Transform.SetParent(null);

        Assert.Equal("a.create a.enable a.disable a.enable", Probe.TakeJournal());
    }

    [Fact]
    public void CreatedAheadAnObjectOnlyWakesAndEnablesWhenItComesOut()
    {
        // The whole tree grows under an inactive parent, so no hook runs while it is being put
        // together.
        var pool = new SceneObject("pool");
        pool.SetActive(false);
        var human = new SceneObject("a", pool.Transform);
        human.Add<WakingProbe>();
        human.AddChild("b").Add<Probe>();
        SceneObject hidden = human.AddChild("c");
        hidden.Add<Probe>();
        hidden.SetActive(false);

        // Runs the create hooks of a and b early. c is left out because its own active flag is
        // off, not just that of its parent.
        Scene.CreateAhead(human);
        Assert.Equal("a.create b.create", Probe.TakeJournal());
        human.Transform.SetParent(null);
        Assert.Equal("a.wake a.enable b.enable", Probe.TakeJournal());
        human.Transform.SetParent(pool.Transform);
        // Throws away what parking wrote, so that the last comparison holds only the second time
        // out.
        Probe.TakeJournal();
        hidden.SetActive(true);
        human.Transform.SetParent(null);
        // c catches up on its create before anything is enabled, and a has no second wake, since
        // that hook runs only the first time out.
        Assert.Equal("c.create a.enable b.enable c.enable", Probe.TakeJournal());
    }

    [Fact]
    public void AnObjectMadeInPlayWakesRightAfterItsCreateHook()
    {
        new SceneObject("a").Add<WakingProbe>();
        Assert.Equal("a.create a.wake a.enable", Probe.TakeJournal());
    }

    /// <summary>
    /// Each row hides the object from inside the named hook. Hiding in create means that enable is
    /// not reached, so no disable follows; hiding in step gives one disable, and the destroy at the
    /// end adds no second one.
    /// </summary>
    [Theory]
    [InlineData("create", "a.create a.destroy")]
    [InlineData("enable", "a.create a.enable a.disable a.destroy")]
    [InlineData("start", "a.create a.enable a.start a.disable a.destroy")]
    [InlineData("step", "a.create a.enable a.start a.step a.disable a.destroy")]
    public void EnableAndDisableStayPairedWhenAnObjectHidesItself(string hook, string expected)
    {
        var owner = new SceneObject("a");
        // The test of IsActiveSelf keeps the object hidden. Without it the disable hook, whose
        // name differs from the chosen one, would switch the object on again.
        owner.Add(new Probe { During = now => owner.SetActive(owner.IsActiveSelf && now != hook) });
        RunFrames(2, Clock.Step);
        owner.DestroyNow();

        Assert.Equal(expected, Probe.TakeJournal());
    }

    [Fact]
    public void AFailingOrMeddlingHookDoesNotDisturbTheOthers()
    {
        Probe first = Probe.On("a");
        Probe victim = Probe.On("b");
        Probe.On("c");
        // Gets the start hooks out of the way, so that the next frame shows only what the meddling
        // causes.
        RunFrames(1, 0.001f);
        Probe.TakeJournal();
        first.During = _ =>
        {
            // Cleared before the throw ends the lambda, or the late hook of the same frame would
            // run it all again.
            first.During = null;
            victim.Owner.DestroyNow();
            Probe.On("d");
            throw new InvalidOperationException("boom");
        };

        RunFrames(1, 0.001f);

        ExpectError("Probe on 'a'");
        // b loses its frame and late hooks, while a still has its late hook despite the exception.
        // d arrives in the middle of the frame pass: it misses that pass but is started in time
        // for the late one.
        Assert.Equal(
            "a.frame b.disable b.destroy d.create d.enable c.frame d.start a.late c.late d.late",
            Probe.TakeJournal()
        );
    }

    [Fact]
    public void DestroyIsDeferredTakesChildrenAndCountsAsEmpty()
    {
        var parent = new SceneObject("parent");
        object child = Probe.On("a", parent.Transform);
        Probe lone = Probe.On("b");
        parent.Destroy();
        // Asking twice must do no more than asking once.
        parent.Destroy();
        // This destroys the component alone, so its owner is still there at the end, without a
        // probe.
        lone.Destroy(delay: 1f);
        Assert.True(child.Exists());

        RunFrames();
        Assert.False(child.Exists());
        Assert.True(lone.Exists());

        RunSeconds(1f);
        // A destroyed component is still a live reference in C#, and OrNull turns it into a real
        // null.
        Assert.Null(lone.OrNull());
        Assert.True(lone.Owner.Exists());
        Assert.Null(lone.Owner.Get<Probe>());
    }

    [Fact]
    public void TheDestroyedAreLetGoOfWhileTheSceneGoesOn()
    {
        // The lists of the scene's objects have room to spare, so filling them up would take long.
        for (int i = 0; i < 3000; i++)
            new SceneObject("kept").Add<Marker>();
        WeakReference[] destroyed = MakeAndDestroy(2000);
        // Destruction is deferred, so a frame has to pass before the objects can be let go of.
        RunFrames();

        GC.Collect();
        Assert.All(destroyed.Take(100), reference => Assert.False(reference.IsAlive));
        Assert.Equal(3000, Scene.FindAll<Marker>().Count);
    }

    [Fact]
    public void ALoopOverChildrenSurvivesTheirLeavingAndAWarmPoolParksWithoutGarbage()
    {
        var pool = new SceneObject("pool");
        pool.SetActive(false);
        SceneObject[] items = [.. Enumerable.Range(0, 4).Select(i => new SceneObject($"{i}", pool.Transform))];
        List<string> seen = [];
        // The loop empties the list that it walks and also adds to it and takes away again. It
        // must still visit the four children it began with, each once.
        foreach (Transform child in pool.Transform.Children)
        {
            seen.Add(child.Owner.Name);
            child.SetParent(null);
            new SceneObject("late", pool.Transform).Transform.SetParent(null);
        }
        Assert.Equal(["0", "1", "2", "3"], seen);
        Assert.Equal(0, pool.Transform.ChildCount);

        foreach (SceneObject item in items)
            item.Transform.SetParent(pool.Transform);
        items[1].Transform.SetParent(null);
        items[1].Transform.SetParent(pool.Transform);
        // Item 1 left and came back, so it now stands last: a returning child is appended, not put
        // back in its old place.
        Assert.Equal(["0", "2", "3", "1"], Names(pool.Transform.Children));

        // A first round lets any lists grow to the size they need, so that the second, measured
        // one can be held to zero bytes.
        ParkAndTakeOut(items);
        long before = GC.GetAllocatedBytesForCurrentThread();
        ParkAndTakeOut(items);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The items are parked from the last to the first, which reverses their order.
        Assert.Equal(["3", "2", "1", "0"], Names(pool.Transform.Children));

        void ParkAndTakeOut(SceneObject[] all)
        {
            foreach (SceneObject item in all)
                item.Transform.SetParent(null);
            for (int i = all.Length - 1; i >= 0; i--)
                all[i].Transform.SetParent(pool.Transform);
        }
    }

    /// <summary>
    /// Children come as a span, which LINQ can't enumerate, so the names are copied out by hand.
    /// </summary>
    private static string[] Names(ReadOnlySpan<Transform> transforms)
    {
        string[] names = new string[transforms.Length];
        for (int i = 0; i < names.Length; i++)
            names[i] = transforms[i].Owner.Name;
        return names;
    }

    [Fact]
    public void LookUpsGoDepthFirstInSiblingOrder()
    {
        Probe root = Probe.On("root");
        Probe.On("a1", Probe.On("a", root.Transform).Transform).Enabled = false;
        Probe.On("hidden", root.Transform).Owner.SetActive(false);
        // Moves b in front of a among the siblings, though it was made after it.
        Probe.On("b", root.Transform).Transform.SiblingIndex = 0;

        // a1 is found although its component is disabled, while the inactive object is passed
        // over.
        Assert.Equal(["root", "b", "a", "a1"], root.GetAllInChildren<Probe>().Select(probe => probe.Owner.Name));
        Assert.Equal(5, root.GetAllInChildren<Probe>(includeInactive: true).Count);
        // The search over the whole scene goes by age instead, so b comes last here.
        Assert.Equal(["root", "a", "a1", "b"], Scene.FindAll<Probe>().Select(probe => probe.Owner.Name));
    }

    [Fact]
    public void AStallIsClampedAndAPausedClockStillRunsFrames()
    {
        RunFrames(1, 30f);
        // Of the 30 seconds only MaxDelta is played, and the fixed steps cover just that much.
        Assert.Equal(Clock.MaxDelta, Clock.FixedTime, 1e-5f);

        Probe.On("a");
        // Close to zero but not zero: the range below fits a frame of 0.001 to 0.1 seconds times
        // this scale. Too little time passes for a step, yet start, frame and late still run.
        Clock.Scale = 1e-4f;
        RunFrames();
        Assert.InRange(Clock.Delta, 1e-7f, 1e-5f);
        Assert.Equal("a.create a.enable a.start a.frame a.late", Probe.TakeJournal());
    }

    /// <summary>
    /// Kept out of line so that no local of the calling test can hold a strong reference during the
    /// collection. Only weak references leave this method.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] MakeAndDestroy(int count)
    {
        var made = new SceneObject[count];
        for (int i = 0; i < count; i++)
            made[i] = new SceneObject("gone").Add<Marker>().Owner;
        RunFrames();
        foreach (SceneObject item in made)
            item.Destroy();
        return Array.ConvertAll(made, item => new WeakReference(item));
    }

    private sealed class EarlyProbe : Probe;

    private sealed class Marker : Component;

    /// <summary>
    /// A plain probe does not note its first wake, so this type is used just where the wake
    /// matters.
    /// </summary>
    private sealed class WakingProbe : Probe
    {
        protected override void OnFirstWake() => Note("wake");
    }
}
