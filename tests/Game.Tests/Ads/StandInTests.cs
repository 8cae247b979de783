using Talvane.Content.Ads;
using Talvane.Services;
using Talvane.Services.Connectivity;

namespace Talvane.Game.Tests.Ads;

public sealed class StandInTests : WorldTest
{
    private static OutsideServices Outside => OutsideServices.Current;

    [Theory]
    [InlineData(ServiceMode.Working, 0f, true)]
    [InlineData(ServiceMode.Working, 4f, false)]
    [InlineData(ServiceMode.Failing, 0f, false)]
    [InlineData(ServiceMode.Silent, 0f, false)]
    public void TheConnectivityCheckEndsLaterButWithinItsTime(ServiceMode mode, float delay, bool succeeds)
    {
        AdsLayer.Register();
        (StandIns.Current.Connectivity.Mode, StandIns.Current.Connectivity.Delay) = (mode, delay);
        IConnectivityCheck check = Outside.Connectivity.Check(timeout: 3f);
        // Even an immediate answer must not be there yet when the call returns. After 3.1 seconds
        // the 3 second timeout has ended the silent and the late checks too.
        Assert.False(check.IsDone);
        RunSeconds(3.1f);
        Assert.True(check.IsDone);
        // Brings the total to 4.1 seconds, past the answer that is due at 4. A check that has
        // timed out must stay failed when that answer arrives.
        RunSeconds(1f);
        Assert.Equal(succeeds, check.Succeeded);
    }

    [Theory]
    [InlineData("../../etc/passwd")]
    [InlineData("file:///etc/passwd")]
    public void AConnectivityAddressThatIsNotAWebAddressIsRefusedAndTheUsualCheckApplies(string address) =>
        InDataFolder(
            folder =>
            {
                IConnectivityCheck check = Outside.Connectivity.Check(timeout: 3f);
                RunSeconds(0.5f);
                // The refused address does not make the check fail: the usual one runs in its
                // place and succeeds, while a warning names the address.
                Assert.True(check is { IsDone: true, Succeeded: true });
                Assert.Contains(Log.Entries, entry => entry.Level == LogLevel.Warning && entry.Text.Contains(address));
            },
            $$"""{"connectivityAddress":"{{address}}"}"""
        );

    [Fact]
    public void AFailedCheckOfAnAddressSaysWhy() =>
        InDataFolder(
            folder =>
            {
                IConnectivityCheck check = Outside.Connectivity.Check(timeout: 3f);
                // This check makes a real connection, so the test waits in real time, for at most
                // ten seconds, and does not advance simulated frames.
                Assert.True(SpinWait.SpinUntil(() => check.IsDone, TimeSpan.FromSeconds(10)));
                Assert.False(check.Succeeded);
                Assert.Contains(
                    Log.Entries,
                    entry => entry.Text.Contains("The connection check of 'http://127.0.0.1:9/' failed")
                );
            },
            """{"connectivityAddress":"http://127.0.0.1:9/"}"""
        );

    [Fact]
    public void AFileInTheDataFolderOverridesTheShippedTextsUnlessItIsBroken() =>
        InDataFolder(folder =>
        {
            // Writes the file, fetches and activates it, and lets frames run so that the callbacks
            // are through before the value is read.
            string Fetch(string file, string key)
            {
                File.WriteAllText(Path.Combine(folder, "remote-config.json"), file);
                Outside.RemoteSettings.Fetch(TimeSpan.Zero, _ => Outside.RemoteSettings.Activate(() => { }));
                RunFrames();
                return Outside.RemoteSettings.GetString(key);
            }

            // A nested object comes back as its JSON text, whereas a string value comes back
            // without its quotes.
            Assert.Equal("""{"a":1}""", Fetch("""{"ads_config":{"a":1}}""", "ads_config"));
            Assert.Equal("text", Fetch("""{"other":"text"}""", "other"));
            Assert.Equal(ShippedTexts.Ads, Fetch("{ broken", "ads_config"));
            ExpectError("remote-config.json");
        });

    [Fact]
    public void TheAnalyticsJournalStopsGrowing() =>
        InDataFolder(folder =>
        {
            // 300 events of 10,000 characters make about 3 million, well above the upper bound, so
            // the journal has to stop keeping them all. The lower bound proves that it did write.
            for (int i = 0; i < 300; i++)
                Outside.Analytics.LogEvent("big", [new("text", new string('x', 10_000))]);
            Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(file => file.Length), 500_000, 1_100_000);
        });

    private static void InDataFolder(Action<string> test, string? services = null)
    {
        using var temporary = new TemporaryFolder();
        using var directory = new DataDirectory(temporary.Root);
        // The services file has to exist before the application is opened and the services are
        // registered, or the test would run with the default settings.
        if (services is not null)
            File.WriteAllText(Path.Combine(directory.FilesFolder, ServiceSettings.FileName), services);
        Application.Open(directory);
        AdsLayer.Register();
        test(Application.DataFolder);
    }
}
