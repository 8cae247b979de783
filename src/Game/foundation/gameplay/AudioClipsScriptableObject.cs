namespace Talvane.Game.Foundation;

/// <summary>Clips of one kind to draw from, such as cries of pain.</summary>
public sealed class AudioClipsScriptableObject : DataAsset
{
    public AudioClip[] clips = [];

    public AudioClip GetRandomClip() => Rng.Shared.Pick(clips);
}
