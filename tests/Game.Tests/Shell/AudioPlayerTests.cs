/*
 * Plays clips through the shared AudioPlayer and inspects the sources its effects channel has in
 * use. The tests cover stacking, reuse of a source during a fade, and the looping of a playlist,
 * all with silent one-second clips and one configuration that a test adjusts before playing.
 */
using Talvane.Game.Shell;

namespace Talvane.Game.Tests.Shell;

public sealed class AudioPlayerTests : GameTest
{
    private readonly AudioPlayer.AudCommonConf conf = new() { ChannelType = AudioPlayer.EffectsChannel };

    private static List<Audio> InUse =>
        AudioPlayer.Ins.Setting.GetAudioType(AudioPlayer.EffectsChannel)!.ListCurrentAud;

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void AClipRestartsUnlessItMayStack(bool canStack, int sources)
    {
        conf.CanStackPlay = canStack;
        AudioPlayer.Ins.PlayAudioClip(Clip("a"), conf);
        AudioPlayer.Ins.PlayAudioClip(Clip("a"), conf);

        Assert.Equal(sources, InUse.Count);
    }

    /// <summary>
    /// The first case replays the clip on its own fading source; the second frees that source with
    /// a stop and gives it to another clip.
    /// </summary>
    [Theory]
    [InlineData(false, "a")]
    [InlineData(true, "b")]
    public void ASourceReusedDuringAFadeIsNotSilenced(bool stopFirst, string next)
    {
        conf.Loop = true;
        AudioPlayer.Ins.PlayAudioClip(Clip("a"), conf);
        AudioPlayer.Ins.StopEaseAudioClip("a", conf);
        RunSeconds(0.3f);

        if (stopFirst)
            AudioPlayer.Ins.StopAudioClip("a", AudioPlayer.EffectsChannel);
        AudioPlayer.Ins.PlayAudioClip(Clip(next), conf);
        // Long enough for a leftover fade to finish and pull the volume below 1 if it still held
        // the source.
        RunSeconds(1f);

        AudioSource source = Assert.Single(InUse).Source;
        Assert.Equal((true, 1f), (source.IsPlaying, source.volume));
    }

    [Fact]
    public void APlayListGoesRound()
    {
        new PlayListAudioChannelSO { Clip = [Clip("a"), Clip("b")], Conf = conf }.Play();
        string heard = "";
        // The wait runs after each reading and outlasts the one-second clip, so the readings fall
        // on a, b and a again.
        for (int i = 0; i < 3; i++, RunSeconds(1.1f))
            heard += Assert.Single(InUse).NameClip;

        Assert.Equal("aba", heard);
    }

    private static AudioClip Clip(string name) => new(name, seconds: 1f, () => []);
}
