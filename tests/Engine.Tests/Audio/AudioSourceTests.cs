/*
 * Checks when an AudioSource counts as playing and where in its clip it stands, with no audio
 * device. Tests spawn sources, advance the world with RunSeconds and read IsPlaying or Time. Their
 * clips have a length but no sound: the function that would produce the samples throws, so
 * playback has to be timed from the length alone.
 */
using System.Runtime.CompilerServices;

namespace Talvane.Engine.Tests.Audio;

public sealed class AudioSourceTests : WorldTest
{
    private readonly AudioClip second = NeverHeard(1);

    /// <summary>
    /// Playing time is length divided by pitch: 1 s at pitch 2 takes 0.5 s. Pitch 100 takes 1/6 s,
    /// so the rate is capped at 6. A time scale of 0 does not hold the sound up.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 0.5f)]
    [InlineData(100, 1, 1 / 6f)]
    [InlineData(1, 0, 1)]
    public void WithNoDeviceAClipPlaysForItsLengthWhateverTheTimeScale(float pitch, float timeScale, float seconds)
    {
        Clock.Scale = timeScale;
        var source = Spawn(
            new AudioSource
            {
                Clip = second,
                pitch = pitch,
                playOnEnable = true,
            }
        );

        // Looks 0.05 s before the expected end and 0.05 s after it.
        RunSeconds(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        RunSeconds(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void OneShotsOverlapCountAsPlayingAndDoNotLoop()
    {
        var source = Spawn(new AudioSource { loop = true });
        source.PlayOneShot(second);
        source.PlayOneShot(NeverHeard(0.1f));

        // At 0.5 s the short shot is over and the long one keeps the source playing. At 1.1 s both
        // are over, even though the source is set to loop.
        RunSeconds(0.5f);
        Assert.True(source.IsPlaying);
        RunSeconds(0.6f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AFinishedOneShotsVoiceServesTheNextWhichPlaysInFullOnItsOwnSource()
    {
        var first = Spawn(new AudioSource());
        var next = Spawn(new AudioSource());
        first.PlayOneShot(NeverHeard(0.1f));
        RunSeconds(1f);
        Assert.False(first.IsPlaying);

        // The first shot's voice is free by now, so the second must start without allocating.
        // Nothing else may run between the two readings, or its allocations would count too.
        long before = GC.GetAllocatedBytesForCurrentThread();
        next.PlayOneShot(second);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        RunSeconds(0.9f);
        // The reused voice now belongs to next, so first must not appear to be playing.
        Assert.Equal((false, true), (first.IsPlaying, next.IsPlaying));
        RunSeconds(0.2f);
        Assert.False(next.IsPlaying);
    }

    [Fact]
    public void ASpareVoiceLetsGoOfTheDestroyedSourceThatItLastPlayed()
    {
        // The source is created in a separate method so that no local here keeps it alive.
        WeakReference played = PlayOneShotAndDestroy(NeverHeard(0.1f));
        RunSeconds(1f);
        // Enough more sources come and go for the scene's lists to sweep out the destroyed.
        for (int i = 0; i < 2000; i++)
            Spawn(new AudioSource()).Owner.Destroy();
        RunFrames();

        GC.Collect();
        Assert.False(played.IsAlive);
    }

    [Fact]
    public void AssigningThePlayingClipChangesNothingAndAnotherStopsIt()
    {
        var source = Spawn(
            new AudioSource
            {
                Clip = second,
                loop = true,
                playOnEnable = true,
            }
        );
        RunSeconds(1.5f);

        source.Clip = second;
        // 1.5 s into a looping 1 s clip is 0.5. A restart would read 0.
        Assert.Equal(0.5f, source.Time, tolerance: 0.02f);
        source.Clip = NeverHeard(1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ASeekAPauseAndTheListenersPauseAllKeepTheirPlace()
    {
        var source = Spawn(new AudioSource { Clip = second });
        // Set before Play, so playback begins here rather than at 0.
        source.Time = 0.25f;
        source.Play();
        source.Pause();
        RunSeconds(2);
        Assert.False(source.IsPlaying);

        source.Resume();
        using var held = new Suspension();
        RunSeconds(2);
        // Neither the pause nor the suspension moved Time on. Under a suspension the source still
        // counts as playing, unlike after Pause.
        Assert.Equal((true, 0.25f), (source.IsPlaying, source.Time));
    }

    [Fact]
    public void HidingTheObjectStopsItAndACopyStartsSilentWithTheSameClip()
    {
        var source = Spawn(new AudioSource { Clip = second });
        source.Play();

        // Copied while the original plays, to show that the clip is carried over but the playing
        // is not.
        var copy = source.Instantiate();
        source.Owner.SetActive(false);
        // A one-shot on a hidden object must not start either.
        source.PlayOneShot(second);

        Assert.False(source.IsPlaying);
        Assert.Equal((false, second), (copy.IsPlaying, copy.Clip));
    }

    /// <summary>
    /// If this were inlined, the source could linger in the caller's frame and survive the
    /// collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayOneShotAndDestroy(AudioClip clip)
    {
        var source = Spawn(new AudioSource());
        source.PlayOneShot(clip);
        RunSeconds(0.05f);
        source.Owner.Destroy();
        return new WeakReference(source);
    }

    private static AudioClip NeverHeard(float seconds) =>
        new("Tone", seconds, () => throw new InvalidOperationException());
}
