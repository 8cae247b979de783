namespace Talvane.Game.Character;

/// <summary>The sounds of a fist fight.</summary>
public sealed class FightSoundsScriptableObject : DataAsset
{
    public AudioClip[] strikeClips = [];

    /// <summary>For a swing, and for a strike that meets nothing.</summary>
    public AudioClip[] missClips = [];
    public AudioClip[] hitClips = [];
}
