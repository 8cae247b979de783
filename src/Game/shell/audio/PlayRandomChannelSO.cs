namespace Talvane.Game.Shell;

/// <summary>A sound that is any one of its clips; stopping acts on the one picked last.</summary>
public sealed class PlayRandomChannelSO : ClipChannelSO
{
    public AudioClip[] Clip = [];

    private int currentIndex;

    protected override AudioClip CurrentClip => Clip[currentIndex];

    protected override AudioClip NextClip() => Clip[currentIndex = Rng.Shared.Range(0, Clip.Length)];
}
