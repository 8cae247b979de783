/*
 * Checks the single mission slot that jobs share, together with the labels that show its words and
 * its countdown. StartMission hands out a key, and later calls take effect only while that key is
 * current; finishing or replacing the job makes it stale. The tests hold on to old keys to prove
 * this, and read the player's money and the label texts for the outcome.
 */
using Talvane.Game.Traffic;

namespace Talvane.Game.Tests.Traffic;

public sealed class MissionManagerTests : CityTest
{
    private static MissionManager Slot => ServiceLocator.Require<MissionManager>();
    private static Label Words => Scene.Find<MissionLabel>(includeInactive: true)!.Require<Label>();
    private static Label Countdown => Scene.Find<MissionTimeLabel>(includeInactive: true)!.Require<Label>();

    [Fact]
    public void ASuccessIsPaidAndAnnouncedOnceAndItsKeyThenGoesStale()
    {
        PlayerDataPref.PlayerMoney = 10;
        List<string> events = [];
        Slot.MissionFinished += () => events.Add($"paid {PlayerDataPref.PlayerMoney}");
        Assert.False(Slot.FinishMission(0, success: true));
        int key = Slot.StartMission("Go", () => events.Add("stopped"));
        Slot.SetRewards(key, 50);

        Assert.True(Slot.FinishMission(key, success: true));
        Assert.False(Slot.FinishMission(key, success: true) || Slot.SetJobText(key, "Late"));

        // The money is added before MissionFinished is raised, 10 + 50 = 60, and the job's own
        // stop callback comes last.
        Assert.Equal(["paid 60", "stopped"], events);
        RunSeconds(4.9f);
        Assert.True(Words.Owner.IsActive);
        Assert.StartsWith("Job done", Words.text);
        RunSeconds(0.2f);
        Assert.False(Words.Owner.IsActive);
    }

    [Fact]
    public void AReplacedJobIsStoppedWithoutPayOrCountdown()
    {
        int stops = 0;
        int first = Slot.StartMission("First", () => stops++);
        Slot.SetRewards(first, 50);
        Slot.SetRemainTime(first, 0.1f);

        int second = Slot.StartMission("Second", null);
        // Longer than the first job's 0.1 seconds, so a countdown left over from it would have
        // failed the second job by now.
        RunSeconds(0.3f);

        Assert.Equal((1, 0, "Second"), (stops, Slot.GetRewards(), Words.text));
        Assert.True(Slot.CompareMission(second) && !Slot.CompareMission(first) && !Countdown.Owner.IsActive);
    }

    [Fact]
    public void TheCountdownRestartsAndFailsTheJobUnpaid()
    {
        int money = PlayerDataPref.PlayerMoney;
        int key = Slot.StartMission("Go", null);
        Slot.SetRewards(key, 50);
        // Each call restarts the clock of the same job. The display is minutes and seconds with
        // whole hours dropped, so 3661 reads 01:01, and 0.4 reads 00:00 although the job is still
        // running.
        foreach (
            (float seconds, string shown) in ((float, string)[])[(125f, "02:05"), (3661f, "01:01"), (0.4f, "00:00")]
        )
        {
            Slot.SetRemainTime(key, seconds);
            RunFrames();
            Assert.Equal(shown, Countdown.text);
        }

        RunSeconds(0.5f);

        Assert.Equal((money, "Job failed."), (PlayerDataPref.PlayerMoney, Words.text));
        Assert.False(Slot.CompareMission(key) || Countdown.Owner.IsActive);
    }
}
