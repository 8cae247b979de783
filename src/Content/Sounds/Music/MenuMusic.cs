using Talvane.Game.Shell;

namespace Talvane.Content.Sounds;

/// <summary>Lets the menu's own tune be heard alone, as loud as the music option says.</summary>
public sealed class MenuMusic : Component
{
    /// <summary>The tune is mixed to be right at the option's usual setting.</summary>
    private const float UsualVolume = 0.35f;

    private readonly MixerGroup silence = new("Hushed") { Decibels = MixerGroup.Silence };
    private SettingsSaveEntity settings = null!;
    private AudioSource? cityMusic;

    protected override void OnStart()
    {
        cityMusic = Scene.FindWithTag(Tags.MusicPlayer)?.Get<AudioSource>();
        cityMusic?.group = silence;
        settings = ServiceLocator.Require<SaveEntities>().SettingsSave;
        settings.OnSave += FollowOption;
        FollowOption(settings);
    }

    protected override void OnDestroy() => cityMusic?.group = null;

    private void FollowOption(AbstractSaveEntity saved) =>
        AudioPlayer.Ins.ChangeMusicVolume(MathF.Min(1f, settings.musicVolume / UsualVolume));
}
