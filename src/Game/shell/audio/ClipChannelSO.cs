namespace Talvane.Game.Shell;

/// <summary>A sound that plays through the <see cref="AudioPlayer"/> with one of several sets of options.</summary>
public abstract class ClipChannelSO : DataAsset
{
    public AudioPlayer.AudCommonConf[] Confs = [];

    protected abstract AudioClip CurrentClip { get; }

    public void Play(int conf = 0)
    {
        if (conf < Confs.Length)
            AudioPlayer.Ins.PlayAudioClip(NextClip(), Confs[conf]);
        else
            Log.Error("Out of index Conf: " + CurrentClip.Name);
    }

    public void Stop() => Stop(Confs[0].ChannelType);

    public void Stop(string channel) => AudioPlayer.Ins.StopAudioClip(CurrentClip.Name, channel);

    protected virtual AudioClip NextClip() => CurrentClip;
}
