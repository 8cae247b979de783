namespace Talvane.Game.Shell;

/// <summary>One pooled source of the <see cref="AudioPlayer"/>.</summary>
public sealed class Audio(AudioSource source)
{
    public AudioSource Source => source;

    /// <summary>The routine that waits for the end of the clip.</summary>
    public Routine? Corou { get; set; }
    public Tween? Fade { get; set; }
    public bool IsFadingOut => Fade is not null;

    /// <summary>Clips are told apart by name.</summary>
    public string? NameClip => source.Clip?.Name;

    /// <summary>Ends the fade too, which would otherwise silence the source's next user.</summary>
    public void Stop()
    {
        source.Stop();
        source.Clip = null;
        source.group = null;
        Corou?.Stop();
        Fade?.Kill();
        (Corou, Fade) = (null, null);
    }
}
