/*
 * Checks the samples that a Mixer renders for the sources in the world. The constructor connects
 * the mixer to the listener and waits until the shared clip can be heard, so tests start with it
 * ready. Play spawns a looping source, and Hear runs a frame, renders a block and returns its last
 * sample. The clip is constant at Level, so what Hear returns shows the gain directly.
 */
namespace Talvane.Engine.Tests.Audio;

public sealed class MixerTests : WorldTest
{
    private const float Level = 0.5f;

    private readonly AudioClip steady = new(
        "Steady",
        1,
        () => [.. Enumerable.Repeat(new Vector2(Level), AudioClip.SampleRate)]
    );
    private readonly Mixer mixer = new();
    /// <summary>
    /// Long enough for a change of volume to finish inside one block, since Hear reads the last
    /// sample.
    /// </summary>
    private readonly Vector2[] block = new Vector2[4096];

    public MixerTests()
    {
        AudioListener.Connect(mixer);
        Spawn(new Camera()).Owner.Tag = Camera.MainTag;

        // The clip is made in the background.
        var source = Play(new AudioSource());
        // Rendering is repeated until sound arrives, and fails after 30 s instead of hanging. The
        // Hear after Stop uses up the fade-out, so it cannot leak into a test.
        Assert.True(SpinWait.SpinUntil(() => Hear().X > 0, TimeSpan.FromSeconds(30)));
        source.Stop();
        Hear();
    }

    [Fact]
    public void SourceGroupAndListenerVolumesMultiply()
    {
        var group = new MixerGroup("V_Music");
        // -20 dB is a gain of 0.1, so with source and listener at 0.5 the total is 0.025. Ignoring
        // the listener's volume doubles that to 0.05.
        new AudioMixer(group).SetLevel("V_Music", -20);
        AudioListener.Volume = 0.5f;
        var source = Play(new AudioSource { volume = 0.5f, group = group });
        Assert.Equal(Level * 0.025f, Hear().X, tolerance: 1e-4f);

        source.ignoreListenerVolume = true;
        Assert.Equal(Level * 0.05f, Hear().X, tolerance: 1e-4f);

        group.Decibels = MixerGroup.Silence;
        Assert.Equal(0, Hear().X, tolerance: 1e-6f);
    }

    [Fact]
    public void APlacedSoundComesFromItsSideAndFadesWithDistance()
    {
        var source = Play(new AudioSource { spatialBlend = 1, maxDistance = 100 });
        Vector2 HearFrom(float x)
        {
            source.Transform.Position = new Vector3(x, 0, 0);
            return Hear();
        }

        // X is the left channel and Y the right. At the listener the sound keeps its full level,
        // 10 to the right favours Y, and at maxDistance it is silent.
        Assert.Equal(Level, HearFrom(0).X, tolerance: 1e-3f);
        Assert.True(HearFrom(10).Y > 2 * HearFrom(10).X);
        Assert.True(HearFrom(-10).X > 2 * HearFrom(-30).X);
        Assert.Equal(0, HearFrom(100).Y, tolerance: 1e-6f);
    }

    [Fact]
    public void TheLoudestVoicesWinAndTheirSumNeverClips()
    {
        // These quiet sources outnumber the voices, and the loud one comes last. It must still get
        // a voice, leaving MaxVoices - 1 for the quiet ones.
        for (int i = 0; i < 100; i++)
            Play(new AudioSource { volume = 0.002f });
        Play(new AudioSource());
        Assert.Equal(Level * (1 + 0.002f * (Mixer.MaxVoices - 1)), Hear().X, tolerance: 1e-3f);

        // Eleven full sources add up to 5.5, which must be held to at most 1 while staying loud.
        for (int i = 0; i < 10; i++)
            Play(new AudioSource());
        Assert.InRange(Hear().X, 0.9f, 1);
    }

    [Fact]
    public void StoppingASoundMakesNoClick()
    {
        var source = Play(new AudioSource());
        Hear();
        source.Stop();

        Assert.Equal(0, Hear().X, tolerance: 1e-6f);
        Assert.Equal(Level, block[0].X, tolerance: 0.01f);
        // The fall from 0.5 to 0 must be gradual: no sample may rise, or drop by more than 0.01
        // from the one before.
        Assert.All(block.Zip(block.Skip(1)), pair => Assert.InRange(pair.First.X - pair.Second.X, 0, 0.01f));
    }

    /// <summary>
    /// playOnEnable starts the sound on spawning, so callers need no call to the source's own Play.
    /// </summary>
    private AudioSource Play(AudioSource source)
    {
        (source.Clip, source.loop, source.playOnEnable) = (steady, true, true);
        return Spawn(source);
    }

    private Vector2 Hear()
    {
        RunFrames();
        mixer.Render(block);
        return block[^1];
    }
}
