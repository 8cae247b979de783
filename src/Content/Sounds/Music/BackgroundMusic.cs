namespace Talvane.Content.Sounds;

/// <summary>The player of the city's tunes.</summary>
public static class BackgroundMusic
{
    /// <summary>Each scene with options brings one; the first outlives the others.</summary>
    public static void Add()
    {
        var player = new SceneObject("Music player") { Tag = Tags.MusicPlayer };
        player.Add<AudioSource>();
        player.Add(new MusicPlayer { Clips = Soundtrack.City });
    }
}
