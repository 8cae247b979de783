/*
 * Ties two volume sliders to the saved settings. When the scene has a music player, OnCreate
 * copies the saved volumes to the sliders and the audio. SoundVolume and MusicVolume then carry a
 * slider's value to the audio and save it, so both need OnCreate to have run.
 */
namespace Talvane.Game.Foundation;

/// <summary>The volumes: the music follows its slider alone, and every other sound follows the other.</summary>
public sealed class OptionsManager : Component
{
    public Slider soundSlider = null!;
    public Slider musicSlider = null!;

    private AudioSource? MusicPlayer;
    private SettingsSaveEntity settingsSave = null!;

    public void SoundVolume()
    {
        AudioListener.Volume = settingsSave.soundVolume = soundSlider.Value;
        settingsSave.Save();
    }

    public void MusicVolume()
    {
        MusicPlayer.OrNull()?.volume = musicSlider.Value;
        settingsSave.musicVolume = musicSlider.Value;
        settingsSave.Save();
    }

    protected override void OnCreate()
    {
        settingsSave = ServiceLocator.Require<SaveEntities>().SettingsSave;
        if (Scene.FindWithTag(Tags.MusicPlayer) is not { } player)
            return;
        MusicPlayer = player.GetComponentSafe<AudioSource>();
        // The listener's volume scales the other sources; without this the sound slider would turn
        // the music down too.
        MusicPlayer.ignoreListenerVolume = true;
        AudioListener.Volume = soundSlider.Value = settingsSave.soundVolume;
        MusicPlayer.volume = musicSlider.Value = settingsSave.musicVolume;
    }
}
