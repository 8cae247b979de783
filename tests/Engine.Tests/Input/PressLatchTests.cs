namespace Talvane.Engine.Tests.Input;

public sealed class PressLatchTests : WorldTest
{
    /// <summary>
    /// Each read of the window is what its queue heard since the last one (d a press, u a release, p a press from a
    /// queue that tells no releases) and then whether the button is down (+) or up (-). A frame follows each read.
    /// </summary>
    [Theory]
    [InlineData(1, "du-")]
    [InlineData(1, "p-")]
    [InlineData(2, "dudu-")]
    [InlineData(2, "dud+", "u-")]
    [InlineData(2, "pp-")]
    [InlineData(2, "p+", "-", "p-")]
    [InlineData(2, "+", "p+", "-")]
    [InlineData(1, "d+", "+", "u-")]
    [InlineData(1, "d-", "+", "u-")]
    [InlineData(1, "d-", "u-", "-")]
    [InlineData(2, "+", "-", "+", "-")]
    public void EveryPressIsSeenOnceHoweverShort(int presses, params string[] reads)
    {
        var latch = new PressLatch();
        int seen = 0;
        foreach (string read in reads)
        {
            foreach (char heard in read[..^1])
            {
                if (heard == 'p')
                    latch.HeardPress(Key.MouseLeft);
                else
                    latch.Heard(Key.MouseLeft, heard == 'd');
            }
            latch.Read(Key.MouseLeft, read[^1] == '+');
            seen += CountPresses(frames: 1);
        }
        seen += CountPresses(frames: 2 * presses);
        Assert.Equal(presses, seen);
        Assert.Equal(reads[^1][^1] == '+', Keys.IsHeld(Key.MouseLeft));
    }

    [Fact]
    public void APressAndReleaseWithinAFrameIsSeenInTheNext()
    {
        var latch = new PressLatch();
        latch.Heard(Key.F, down: true);
        latch.Heard(Key.F, down: false);
        latch.Read(Key.F, isDown: false);
        RunFrames();
        Assert.True(Keys.WentDown(Key.F));
        RunFrames();
        Assert.True(Keys.WentUp(Key.F));
    }

    private static int CountPresses(int frames)
    {
        int count = 0;
        for (int i = 0; i < frames; i++)
        {
            RunFrames();
            count += Keys.WentDown(Key.MouseLeft) ? 1 : 0;
        }
        return count;
    }
}
