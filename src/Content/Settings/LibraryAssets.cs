using Talvane.Content.Interface;
using Talvane.Content.Sounds;
using Talvane.Game.Ads;
using Talvane.Game.Shell;

namespace Talvane.Content.Settings;

/// <summary>What the common library makes on first use: the audio player with its channels, and the scene loader.</summary>
public static class LibraryAssets
{
    private const int CoverOrder = 900;

    public static void Register()
    {
        Resources.Register(TweenManager.AssetName, () => new TweenManager());
        Resources.Register(
            AudioPlayer.TemplateName,
            () => Template.Of(AudioPlayer.TemplateName, root => root.Add<AudioPlayer>())
        );
        Resources.Register(AudioSetting.AssetName, Channels);
        Resources.Register(nameof(AudioController), Controller);
        Resources.Register(
            LoadSceneManager.TemplateName,
            () => Template.Of(LoadSceneManager.TemplateName, BuildLoader)
        );
        Resources.Register(LoadSceneSettings.AssetName, LoaderSettings);
        // A developer's run writes the ads layer's whole log, and F12 shows it.
        SceneLoader.BeforeFirstScene += () =>
            new SceneObject("Library setup").Add(new FW_SETUP { isDebugRunTime = DeveloperMode.IsOn });
    }

    private static AudioSetting Channels()
    {
        var effects = new MixerGroup("V_" + AudioPlayer.EffectsChannel);
        var music = new MixerGroup("V_" + AudioPlayer.MusicChannel);
        var mixer = new AudioMixer(effects, music);
        return new AudioSetting
        {
            listAudioTypes =
            [
                new()
                {
                    name = AudioPlayer.EffectsChannel,
                    isDestroyOnLoad = true,
                    audioMixer = mixer,
                    audioMixerGroup = effects,
                },
                new()
                {
                    name = AudioPlayer.MusicChannel,
                    audioMixer = mixer,
                    audioMixerGroup = music,
                },
            ],
        };
    }

    private static AudioController Controller() =>
        new()
        {
            BGM = Music(Soundtrack.City[0]),
            BGMMenu = Music(Soundtrack.Menu),
            clickAud = Effect(InterfaceSounds.Click),
            pop = Effect(InterfaceSounds.Pop),
            coin = Effect(InterfaceSounds.Coin),
            noMoneySound = Effect(InterfaceSounds.Denied),
        };

    private static PlayAudioChannelSO Music(AudioClip clip) =>
        new()
        {
            Clip = clip,
            Confs =
            [
                new()
                {
                    ChannelType = AudioPlayer.MusicChannel,
                    Loop = true,
                    IgnoreIfPlaying = true,
                    Volume = 0.4f,
                },
            ],
        };

    private static PlayAudioChannelSO Effect(AudioClip clip) =>
        new() { Clip = clip, Confs = [new() { ChannelType = AudioPlayer.EffectsChannel }] };

    private static void BuildLoader(SceneObject root)
    {
        root.AddCanvas();
        root.Add<LoadSceneManager>();
    }

    private static LoadSceneSettings LoaderSettings() =>
        new()
        {
            orderInLayer = CoverOrder,
            loadSceneAnimDefault = Template.Of("Scene cover", BuildCover).Require<AnimLoadSceneBase>(),
        };

    private static void BuildCover(SceneObject root)
    {
        UiRect cover = root.Add(At.Fill().ToRect());
        cover.Plate("Cover", sprite: null, At.Fill(), Theme.Panel.WithAlpha(1f));
        root.Add(
            new AnimLoadSceneDemo
            {
                panelCanvas = root.Add<UiGroup>(),
                sceneText = cover.Title("", At.MiddleStrip(60f)),
            }
        );
    }
}
