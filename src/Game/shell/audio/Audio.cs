namespace Talvane.Game.Shell;

/// <summary>One pooled source of the <see cref="AudioPlayer"/>.</summary>
public sealed class Audio(AudioSource source)
{
    private Routine? corou;
    private Tween? fade;
    private bool isFadingOut;

    public AudioSource Source => source;

    /// <summary>The routine that waits for the end of the clip.</summary>
    public Routine? Corou
    {
        get => corou;
        set => corou = value;
    }

    /// <summary>The fade that will free the source, while it runs.</summary>
    public Tween? Fade
    {
        get => fade;
        set => (fade, isFadingOut) = (value, value is not null);
    }

    public bool IsFadingOut => isFadingOut;

    /// <summary>Clips are told apart by name.</summary>
    public string? NameClip => source.Clip?.Name;

    /// <summary>Ends the fade too, which would otherwise silence the source's next user.</summary>
    public void Stop()
    {
        source.Stop();
        source.Clip = null;
        source.group = null;
        corou?.Stop();
        fade?.Kill();
        (corou, Fade) = (null, null);
    }
}
