/*
 * Checks that preferences survive a restart, a damaged file and a failing disk. Reopen stands for
 * the restart: it flushes the store, begins a new world and opens the same path again, and
 * SaveMoney puts a value and a flush on top of that. A save goes by way of "prefs.draft", and the
 * content it replaces is kept as "prefs.last-good", so the tests damage or block these files in a
 * temporary folder and then look at what is read, logged or set aside.
 */
namespace Talvane.Engine.Tests.Storage;

public sealed class PreferencesTests : WorldTest
{
    private const string OddKey = "Root>save>Gun@Rpg|Param:ammo";

    /// <summary>
    /// Looked up on each use, because BeginWorld replaces the world and with it the store.
    /// </summary>
    private static PreferenceStore Store => World.Local<PreferenceStore>();

    [Fact]
    public void ValuesComeBackExactlyAfterARestart()
    {
        using var folder = new TemporaryFolder();
        Reopen(folder);
        Preferences.SetInt(OddKey, int.MinValue);
        Preferences.SetFloat("third", 1 / 3f);
        // JSON has no number for NaN, so it needs a form of its own in the file.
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
        // The stored value is an int, so asking for a float gives the fallback, not 5.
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

        // The value changes before each update, so a store that waited for a quiet moment would
        // not write at all.
        for (int frame = 1; frame <= 55; frame++)
        {
            Preferences.SetInt("frame", frame);
            Store.Update(FrameTime);
        }

        // The file need not be there as soon as Update returns, so the test polls for it.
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
        // The second save leaves 2 in the main file and 1 in the last good copy, which is why 1
        // comes back below.
        SaveMoney(folder, 2);

        for (int time = 1; time <= 2; time++)
        {
            File.WriteAllText(folder.PathOf("prefs"), damage);
            Reopen(folder);
            // Also holds on the second pass, so saving 3 after a recovery must not push out the
            // good copy that was just used.
            Assert.Equal(1, Preferences.GetInt("money"));
            SaveMoney(folder, 3);
            // Each damaged file is kept unchanged under the next free number.
            Assert.Equal(damage, File.ReadAllText(folder.PathOf($"prefs.damaged-{time}")));
            Assert.Null(Store.Loss);
        }
    }

    /// <summary>
    /// With one save there is no earlier copy to fall back on; with two, both copies are damaged,
    /// and both are kept and listed.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithNoSoundCopyLeftTheLossSaysWhereTheDamagedFilesWereKept(bool hasLastGood)
    {
        using var folder = new TemporaryFolder();
        SaveMoney(folder, 1);
        if (hasLastGood)
        {
            SaveMoney(folder, 2);
            File.WriteAllText(folder.PathOf("prefs.last-good"), "{");
        }
        File.WriteAllText(folder.PathOf("prefs"), "{");

        Reopen(folder);

        Assert.False(Preferences.Has("money"));
        SaveLoss loss = Assert.IsType<SaveLoss>(Store.Loss);
        Assert.Equal(folder.Root, loss.Folder);
        Assert.Equal(hasLastGood ? ["prefs.damaged-1", "prefs.last-good.damaged-1"] : ["prefs.damaged-1"], loss.Files);
        Assert.Contains(folder.Root, loss.Sentence);
    }

    [Fact]
    public void ACopyThatBreaksARuleIsDamagedAndTheLastGoodOneIsUsed()
    {
        using var folder = new TemporaryFolder();
        SaveMoney(folder, 5);
        SaveMoney(folder, -1);
        Reopen(folder);

        // The rule is given after the file has been opened and still judges what was read: -1
        // breaks it, so the copy holding 5 takes over.
        Preferences.Require("money", money => money >= 0);

        Assert.Equal(5, Preferences.GetInt("money"));
        Assert.True(File.Exists(folder.PathOf("prefs.damaged-1")));
        Assert.Null(Store.Loss);
    }

    [Theory]
    [InlineData("a folder at the file", SaveFailure.FolderInTheWay)]
    [InlineData("a folder at the last good copy", SaveFailure.FolderInTheWay)]
    [InlineData("a full disk", SaveFailure.DiskFull)]
    [InlineData("a read-only folder", SaveFailure.ReadOnly)]
    public void ASaveThatFailsSaysWhyOnceUntilOneGetsThroughAndLeavesNoDraft(string fault, string reason)
    {
        using var folder = new TemporaryFolder();
        SaveMoney(folder, 1);
        SaveMoney(folder, 2);
        // Two saves came first, so both the main file and the last good copy exist and can be
        // replaced by a folder.
        Action mend = Break(folder, fault);

        Preferences.SetInt("money", 3);
        Assert.False(Preferences.TrySaveNow());
        Assert.Equal(reason, Preferences.SaveFailure);
        // The error is expected once, and the two further attempts below add no other expectation.
        ExpectError(reason);
        Store.Update(realSeconds: 5);
        Assert.False(Preferences.TrySaveNow());
        Assert.Contains("the changes to money are lost", Store.DescribeUnsaved());

        mend();
        Assert.True(Preferences.TrySaveNow());
        Assert.Null(Preferences.SaveFailure);
        Assert.Null(Store.DescribeUnsaved());
        Assert.Empty(Directory.GetFiles(folder.Root, "*.draft"));
        // Read from the disk through a new file object, not from the values that the store holds
        // in memory.
        Assert.Equal(3, StoredMoney(folder));
    }

    [Fact]
    public void AnUnfinishedDraftIsNeverTakenForTheSave()
    {
        using var folder = new TemporaryFolder();
        SaveMoney(folder, 1);
        Store.File!.Disk = FaultyDisk.Full(room: 30);
        Preferences.SetInt("money", 2);
        Store.Flush();
        ExpectError(SaveFailure.DiskFull);
        // Only the 30 bytes that fitted are left. This cut-off draft is then neither read as the
        // save nor reported as a loss.
        Assert.Equal(30, new FileInfo(folder.PathOf("prefs.draft")).Length);

        Reopen(folder);

        Assert.Equal(1, Preferences.GetInt("money"));
        Assert.Null(Store.Loss);
    }

    /// <summary>
    /// Brings about the named fault and returns the action that ends it. The two disk faults swap
    /// the disk object, while the others put an empty folder where a file should be.
    /// </summary>
    private static Action Break(TemporaryFolder folder, string fault)
    {
        switch (fault)
        {
            case "a full disk":
                Store.File!.Disk = FaultyDisk.Full(room: 10);
                return () => Store.File.Disk = SaveDisk.Real;
            case "a read-only folder":
                Store.File!.Disk = FaultyDisk.ReadOnly();
                return () => Store.File.Disk = SaveDisk.Real;
            default:
                string path = folder.PathOf(fault == "a folder at the file" ? "prefs" : "prefs.last-good");
                File.Delete(path);
                Directory.CreateDirectory(path);
                return () => Directory.Delete(path);
        }
    }

    [Fact]
    public void AFailedSaveIsLoggedLeavesTheFileAloneAndIsRetried()
    {
        using var folder = new TemporaryFolder();
        SaveMoney(folder, 1);
        // A folder with the draft's name stops the save at its first stage, before the real file
        // is touched.
        var obstacle = Directory.CreateDirectory(folder.PathOf("prefs.draft"));

        SaveMoney(folder, 2);
        ExpectError("could not be saved");
        Assert.Equal(1, StoredMoney(folder));

        obstacle.Delete();
        // Five seconds are enough for the store to try again by itself, without a new change.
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

    /// <summary>
    /// The flush must come first: after BeginWorld the old store can no longer be reached through
    /// Store, and its unsaved changes would be missing from the file opened here.
    /// </summary>
    private void Reopen(TemporaryFolder folder)
    {
        Store.Flush();
        BeginWorld();
        Store.Open(new PreferenceFile(folder.PathOf("prefs")));
    }
}
