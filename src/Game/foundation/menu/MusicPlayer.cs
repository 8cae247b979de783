/*
 * Keeps a single player alive across scenes; a later copy destroys its own object. Loading the
 * starting scene begins the first tune, if the saved memory figure is high enough, and a routine
 * then polls for silence and picks the next clip.
 */
namespace Talvane.Game.Foundation;

/// <summary>Plays one tune after another, through every change of scene, once the city has been loaded.</summary>
public sealed class MusicPlayer : Component
{
    /// <summary>The index of the scene that starts the music.</summary>
    public const int StartingScene = 2;

    private const int FirstClip = 11;
    private const int LeastMemory = 1024;
    private const float CheckInterval = 0.5f;

    public AudioClip[] Clips = [];

    private AudioSource MpPlayer = null!;
    private int num;

    private static MusicPlayer? _instance
    {
        get => World.Local<Survivor>().Value.OrNull();
        set => World.Local<Survivor>().Value = value;
    }

    protected override void OnCreate()
    {
        if (_instance is not null)
        {
            Owner.Destroy();
            return;
        }
        _instance = this;
        Owner.KeepAcrossScenes();
        MpPlayer = this.GetComponentSafe<AudioSource>();
        SceneLoader.Loaded += OnSceneLoaded;
    }

    protected override void OnDestroy() => SceneLoader.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(string scene)
    {
        // Coming back to this scene while a tune plays leaves it undisturbed.
        if (SceneLoader.ActiveIndex != StartingScene || MpPlayer.IsPlaying || Clips.Length == 0)
            return;
        if (ServiceLocator.Require<SaveEntities>().SettingsSave.memoryRam < LeastMemory)
            return;
        // With 5 clips this starts at index 4, with 20 at index 11.
        Play(Math.Min(FirstClip, Clips.Length - 1));
        // The scene can load in the silence between two tunes, while the earlier routine still
        // runs.
        StopAllRoutines();
        StartRoutine(WaitForTrackTOend());
    }

    private IEnumerator<Wait> WaitForTrackTOend()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckInterval);
            if (!MpPlayer.IsPlaying)
                Play(num + 1 < Clips.Length ? num + 1 : Rng.Shared.Range(0, Clips.Length));
        }
    }

    private void Play(int clip)
    {
        num = clip;
        MpPlayer.Clip = Clips[num];
        // A looping clip would never fall silent, and the routine would never move on.
        MpPlayer.loop = false;
        MpPlayer.Play();
    }

    private sealed class Survivor
    {
        public MusicPlayer? Value { get; set; }
    }
}
