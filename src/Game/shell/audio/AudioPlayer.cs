/*
 * Moves pooled sources between a free queue and the list of the channel they play on.
 * PlayAudioClip applies the options, takes a source and, for a clip that doesn't loop, starts a
 * routine that gives it back at the end. Stops, fades and scene exits give sources back through
 * Release as well, so a source is either queued or listed on one channel. Channels are found by
 * name in Setting, and an unknown name is logged and the call dropped.
 */
namespace Talvane.Game.Shell;

/// <summary>Plays clips on named channels from a pool of sources. It is made on first use and outlives scenes.</summary>
public sealed class AudioPlayer : Component
{
    public const string TemplateName = "Audio player";
    public const string EffectsChannel = "FX";
    public const string MusicChannel = "Music";

    private const float FadeTime = 0.75f;

    private readonly Queue<Audio> listAvailableAud = new();

    /// <summary>
    /// The first access builds the player and stores it in the world's record; later ones return
    /// the stored instance.
    /// </summary>
    public static AudioPlayer Ins => World.Local<Recorded<AudioPlayer>>().Value ??= SetUp();

    public AudioSetting Setting { get; private set; } = null!;

    public void PlayAudioClip(AudioClip clip, AudCommonConf conf, Action? OnComplete = null)
    {
        if (FindChannel(conf.ChannelType) is not { } channel)
            return;
        if (conf.StopAll)
            StopAll(channel);
        // Drops the request without calling either callback. It is tested after StopAll, which
        // leaves nothing to find, so with both options set the clip starts afresh.
        if (conf.IgnoreIfPlaying && channel.ListCurrentAud.Exists(audio => audio.NameClip == clip.Name))
            return;
        // Releases only copies of this clip on this channel; other clips there play on.
        if (!conf.CanStackPlay)
            Release(channel, audio => audio.NameClip == clip.Name);

        Audio playing = Take(channel);
        AudioSource source = playing.Source;
        (source.Clip, source.loop, source.volume, source.pitch) = (clip, conf.Loop, conf.Volume, conf.Pitch);
        source.Play();
        // A looping clip gets no routine, so its completion callbacks are never called and it
        // holds its source until something releases it.
        if (!conf.Loop)
            playing.Corou = StartRoutine(DelayCallMaster.WaitAndDoIE(clip.Length, Complete));

        void Complete()
        {
            // A running fade releases the source itself when it is done, so a clip that ends
            // during the fade leaves that to it and skips its own callbacks.
            if (playing.IsFadingOut)
                return;
            // Comes before the callbacks, so that one which starts the next clip, as a playlist
            // does, finds this source free. Matching by Equals picks this very source, not another
            // that plays the same clip.
            Release(channel, playing.Equals);
            conf.OnComplete.SafeInvoke();
            OnComplete.SafeInvoke();
        }
    }

    public void StopAudioClip(string name, string channelName)
    {
        if (FindChannel(channelName) is { } channel)
            Release(channel, audio => audio.NameClip == name);
    }

    /// <summary>Fades out the first source that plays the clip, from the configured volume.</summary>
    public void StopEaseAudioClip(
        string name,
        AudCommonConf conf,
        Ease ease = Ease.Linear,
        Action? onFadeComplete = null
    )
    {
        if (FindChannel(conf.ChannelType) is not { } channel)
            return;
        if (channel.ListCurrentAud.Find(audio => audio.NameClip == name) is not { } fading)
            return;
        // Two fades would both write the source's volume, so the earlier one ends before the new
        // one starts.
        fading.Fade?.Kill();
        fading.Fade = TweenManager
            .Ins.TweenFloatTime(conf.Volume, 0f, FadeTime, volume => fading.Source.volume = volume)
            .With(ease)
            .OnComplete(() =>
            {
                Release(channel, fading.Equals);
                onFadeComplete.SafeInvoke();
            });
    }

    public void PauseAllCurrentAudio(string chanelName) =>
        FindChannel(chanelName)?.ListCurrentAud.ForEach(audio => audio.Source.Pause());

    public void UnPauseAllCurrentAudio(string chanelName) =>
        FindChannel(chanelName)?.ListCurrentAud.ForEach(audio => audio.Source.Resume());

    public void StopAllCurrentAudio(string chanelName)
    {
        if (FindChannel(chanelName) is { } channel)
            Release(channel, _ => true);
    }

    /// <summary>The value is a gain from 0 to 1.</summary>
    public void ChangeFXVolume(float value) => ChangeVol(EffectsChannel, value);

    public void ChangeMusicVolume(float value) => ChangeVol(MusicChannel, value);

    private static AudioPlayer SetUp()
    {
        AudioPlayer player = Resources.Require<AudioPlayer>(TemplateName).Instantiate(DDOL.Instance.Transform);
        player.Setting = Resources.Require<AudioSetting>(AudioSetting.AssetName);
        player.Setting.Init();
        // Empties the channels marked IsDestroyOnLoad before a scene is left; the others play on
        // into the next scene.
        LoadSceneManager.BeforeExitScene += () =>
            player.Setting.ListAudioTypes.Where(channel => channel.IsDestroyOnLoad).ForEach(player.StopAll);
        return player;
    }

    private void ChangeVol(string typeName, float value)
    {
        // Turns the gain into decibels: 1 gives 0, 0.5 about -6 and 0.1 gives -20. Zero has no
        // finite logarithm, so it takes the mixer's silence level instead.
        if (Setting.GetAudioType(typeName) is { } channel)
            channel.AudioMixer.SetLevel("V_" + typeName, value > 0f ? 20f * MathF.Log10(value) : MixerGroup.Silence);
        else
            Log.Error("CANNOT FIND TYPE: " + typeName);
    }

    private AudioSetting.AudioType? FindChannel(string name)
    {
        AudioSetting.AudioType? channel = Setting.GetAudioType(name);
        if (channel is null)
            Log.Error("AUDIO PLAYER => CANNOT FIND TYPE: " + name);
        return channel;
    }

    private Audio Take(AudioSetting.AudioType channel)
    {
        // A new source is added only when none is free, so the pool grows with the number of clips
        // that sound at once.
        if (!listAvailableAud.TryDequeue(out Audio? audio))
            audio = new Audio(Owner.Add<AudioSource>());
        audio.Source.group = channel.AudioMixerGroup;
        channel.ListCurrentAud.Add(audio);
        return audio;
    }

    private void StopAll(AudioSetting.AudioType channel)
    {
        LogHelper.CheckPoint("stop all 2");
        Release(channel, _ => true);
    }

    private void Release(AudioSetting.AudioType channel, Predicate<Audio> isMeant)
    {
        // FindAll returns a separate list, which lets the loop remove entries from the channel's
        // own. The matching is also done before Stop clears the clip names it may depend on.
        foreach (Audio audio in channel.ListCurrentAud.FindAll(isMeant))
        {
            channel.ListCurrentAud.Remove(audio);
            audio.Stop();
            listAvailableAud.Enqueue(audio);
        }
    }

    /// <summary>How a clip is played.</summary>
    public sealed class AudCommonConf
    {
        public string ChannelType = "";
        public bool Loop;

        /// <summary>Empties the channel first.</summary>
        public bool StopAll;
        public bool IgnoreIfPlaying;

        /// <summary>Lets several copies of the clip sound at once.</summary>
        public bool CanStackPlay;
        public float Volume = 1f;
        public float Pitch = 1f;
        public Action? OnComplete;
    }
}
