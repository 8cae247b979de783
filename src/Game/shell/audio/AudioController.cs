/*
 * Forwards each call to the sound's own channel asset, where Play uses the first set of options
 * and Stop acts on the channel named in that same set, so an assigned asset needs at least one
 * set.
 */
namespace Talvane.Game.Shell;

/// <summary>The music and interface sounds; one that is not assigned stays silent.</summary>
public sealed class AudioController : ResourceSOManager<AudioController>
{
    public PlayAudioChannelSO? BGM;
    public PlayAudioChannelSO? BGMMenu;
    public PlayAudioChannelSO? clickAud;
    public PlayAudioChannelSO? pop;
    public PlayAudioChannelSO? coin;
    public PlayAudioChannelSO? noMoneySound;

    public void PlayBGM() => BGM?.Play();

    public void StopBGM() => BGM?.Stop();

    public void PlayBGMMenu() => BGMMenu?.Play();

    public void StopBGMMenu() => BGMMenu?.Stop();

    public void PlayClickSound() => clickAud?.Play();

    public void PlayPop() => pop?.Play();

    public void PlayCoin() => coin?.Play();

    public void NoMoneySound() => noMoneySound?.Play();
}
