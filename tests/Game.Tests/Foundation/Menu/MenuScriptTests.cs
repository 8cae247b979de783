/*
 * Covers two things that happen around the menu: counting game starts and playing the music. The
 * music tests register scenes that hold save services and a music player, then load them by index.
 * The player begins in its starting scene and outlives later loads.
 */
using Talvane.Content.Settings;

namespace Talvane.Game.Tests.Foundation;

public sealed class MenuScriptTests : WorldTest
{
    [Theory]
    [InlineData(null)]
    [InlineData("not a date")]
    [InlineData("31.12.2025 23:59")]
    public void EveryStartIsCountedWhateverDateWasStored(string? stored)
    {
        if (stored is not null)
            Preferences.SetString("datetime", stored);

        // The second start meets whatever the first one left stored, and must still raise the
        // count from 1 to 2.
        for (int start = 1; start <= 2; start++)
        {
            Spawn(new MenuStarter());
            RunFrames();
            Assert.Equal(start, MenuStarter.Starts);
        }
    }

    [Fact]
    public void TheMusicStartsInTheThirdSceneAndPlaysOnInOrder()
    {
        RegisterScenes(memory: 1024);
        Load(1);
        AudioSource music = Scene.Find<MusicPlayer>()!.Require<AudioSource>();
        Assert.False(music.IsPlaying);

        Load(MusicPlayer.StartingScene);
        Assert.Equal("11", music.Clip!.Name);
        RunUntil(2f, () => music.Clip.Name == "12", music);
        Load(MusicPlayer.StartingScene);

        // Reloading builds another music player, yet a single one remains and it is still on clip
        // 12.
        Assert.Equal("12", music.Clip.Name);
        Assert.Single(Scene.FindAll<MusicPlayer>());
        RunUntil(2f, () => music.Clip.Name == "13", music);
        // Clip 13 is the last of the fourteen. The test asks that another clip follows, without
        // saying which.
        RunUntil(10f, () => music.Clip.Name != "13", music);
    }

    [Fact]
    public void TheMusicStaysOffWhereMemoryIsShort()
    {
        // One below the 1024 of the test above, where the music does play.
        RegisterScenes(memory: 1023);
        Load(MusicPlayer.StartingScene);

        Assert.False(Scene.Find<MusicPlayer>()!.Require<AudioSource>().IsPlaying);
    }

    private static void Load(int scene)
    {
        SceneLoader.Load(scene);
        RunFrames(3);
    }

    private static void RegisterScenes(int memory)
    {
        GameAssets.Register();
        AudioClip[] clips = [.. Enumerable.Range(0, 14).Select(index => new AudioClip($"{index}", 0.7f, () => []))];
        for (int index = 0; index <= MusicPlayer.StartingScene; index++)
            SceneLoader.Register($"Scene {index}", Build);

        void Build()
        {
            var services = new SceneObject("Services");
            SaveServices.AddTo(services);
            // The memory figure is set before the music player is spawned, so it is in place
            // whenever the player reads it.
            services.Require<SaveEntities>().SettingsSave.memoryRam = memory;
            Spawn(new MusicPlayer { Clips = clips }).Owner.Add<AudioSource>();
        }
    }
}
