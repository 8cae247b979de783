/*
 * Checks that hooks, game clocks and the mouse lock are held while any suspension is open, and
 * come back after the last is disposed.
 */
namespace Talvane.Engine.Tests.Scenes;

public sealed class SuspensionTests : WorldTest
{
    [Fact]
    public void HoldsHooksAndGameClocksAndFreesTheCursorUntilTheLastHolderLetsGo()
    {
        Counter counter = Spawn(new Counter());
        Mouse.IsLocked = true;
        var (first, second) = (new Suspension(), new Suspension());
        first.Dispose();
        // Disposing the same holder twice must count once, or it would release the second one's
        // hold.
        first.Dispose();
        RunSeconds(1f);
        Assert.Equal((0, 0f, 0f, false), (counter.Frames, Clock.Time, Clock.UnscaledTime, Mouse.IsLocked));
        Assert.Equal(1f, Clock.RealTime, 0.01f);

        second.Dispose();
        RunFrames();
        Assert.Equal((1, true), (counter.Frames, Mouse.IsLocked));
    }

    private sealed class Counter : Component
    {
        public int Frames { get; private set; }

        protected override void OnFrame() => Frames++;
    }
}
