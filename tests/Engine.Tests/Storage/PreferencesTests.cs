namespace Talvane.Engine.Tests.Storage;

public sealed class PreferencesTests : WorldTest
{
    private const string OddKey = "Root>save>Gun@Rpg|Param:ammo";

    private static PreferenceStore Store => World.Local<PreferenceStore>();

    [Fact]
    public void ValuesComeBackExactlyAfterARestart()
    {
        using var folder = new TemporaryFolder();
        Reopen(folder);
        Preferences.SetInt(OddKey, int.MinValue);
        Preferences.SetFloat("third", 1 / 3f);
        Preferences.SetFloat("not a number", float.NaN);
        Preferences.SetString("text", "AwI=|\"Việt\"\n\\");
        Preferences.SetInt("deleted", 1);
        Preferences.Delete("deleted");

        Reopen(folder);

        Assert.Equal(int.MinValue, Preferences.GetInt(OddKey));
        Assert.Equal(1 / 3f, Preferences.GetFloat("third"));
        Assert.Equal(float.NaN, Preferences.GetFloat("not a number"));
        Assert.Equal("AwI=|\"Việt\"\n\\", Preferences.GetString("text"));
        Assert.False(Preferences.Has("deleted"));
    }

    [Fact]
    public void AKeyHoldsOneValueOfOneType()
    {
        Preferences.SetInt("key", 5);
        Assert.Equal(-1, Preferences.GetFloat("key", -1));

        Preferences.SetString("key", "five");
        Assert.Equal(-1, Preferences.GetInt("key", -1));
        Assert.Equal("five", Preferences.GetString("key"));
    }

    [Fact]
    public void AValueThatChangesEveryFrameIsStillSavedWithinASecond()
    {
        using var folder = new TemporaryFolder();
        Reopen(folder);

        for (int frame = 1; frame <= 55; frame++)
        {
            Preferences.SetInt("frame", frame);
            Store.Update(FrameTime);
        }

        Assert.True(SpinWait.SpinUntil(() => File.Exists(folder.PathOf("prefs")), TimeSpan.FromSeconds(30)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"ints\":{\"money\":2")]
    [InlineData("{\"ints\":null,\"floats\":{},\"strings\":{}}")]
    [InlineData("{\"ints\":{},\"floats\":{},\"strings\":{\"a\":null}}")]
    public void ADamagedFileIsSetAsideAndTheLastGoodOneUsed(string damage)
    {
        using var folder = new TemporaryFolder();
        SaveMoney(folder, 1);
        SaveMoney(folder, 2);

        for (int time = 1; time <= 2; time++)
        {
            File.WriteAllText(folder.PathOf("prefs"), damage);
            Reopen(folder);
            Assert.Equal(1, Preferences.GetInt("money"));
            SaveMoney(folder, 3);
            Assert.Equal(damage, File.ReadAllText(folder.PathOf($"prefs.damaged-{time}")));
        }
    }

    [Fact]
    public void AFailedSaveIsLoggedLeavesTheFileAloneAndIsRetried()
    {
        using var folder = new TemporaryFolder();
        SaveMoney(folder, 1);
        var obstacle = Directory.CreateDirectory(folder.PathOf("prefs.draft"));

        SaveMoney(folder, 2);
        ExpectError("could not be saved");
        Assert.Equal(1, StoredMoney(folder));

        obstacle.Delete();
        Store.Update(realSeconds: 5);
        Assert.True(
            SpinWait.SpinUntil(() => File.ReadAllText(folder.PathOf("prefs")).Contains('2'), TimeSpan.FromSeconds(30))
        );
    }

    private static int StoredMoney(TemporaryFolder folder) =>
        new PreferenceFile(folder.PathOf("prefs")).Read().Ints["money"];

    private void SaveMoney(TemporaryFolder folder, int money)
    {
        Reopen(folder);
        Preferences.SetInt("money", money);
        Store.Flush();
    }

    private void Reopen(TemporaryFolder folder)
    {
        Store.Flush();
        BeginWorld();
        Store.Open(new PreferenceFile(folder.PathOf("prefs")));
    }
}
