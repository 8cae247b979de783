namespace Talvane.Game.Shell;

/// <summary>A sound that is always the same clip.</summary>
public sealed class PlayAudioChannelSO : ClipChannelSO
{
    public AudioClip Clip = null!;

    protected override AudioClip CurrentClip => Clip;
}
