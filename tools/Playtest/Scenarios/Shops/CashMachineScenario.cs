/*
 * Uses one cash machine through a single city visit: a deposit and a withdrawal, then three hacks.
 * Each step leans on what the one before left. Bank has to return the pocket to its first sum for
 * the pay check in WinHack, and the win cuts the terminal's limit from 20 s to 19.5 s, which
 * GiveUp and FailHack then expect. The failure comes last because it leaves a wanted star, and
 * GiveUp demands that there be none.
 */
using Talvane.Content.City;
using Talvane.Content.Interface;
using Talvane.Game.Character;
using Talvane.Game.Progression;

namespace Talvane.Playtest;

/// <summary>Banks money at a cash machine, takes it out again, and hacks the machine: a win, a give-up and a failure.</summary>
public sealed class CashMachineScenario : Scenario
{
    /// <summary>
    /// Bank looks for this sum on screen as the literal "$1234", so the two must change together.
    /// </summary>
    private const int Pocket = 1234;

    public override string Summary => "Deposits, withdraws and hacks at a cash machine, watched by the police";

    private static PlayerSaveEntity Save => ServiceLocator.Require<SaveEntities>().PlayerSave;
    private static HackingPanel Hacking => Scene.Find<HackingPanel>(includeInactive: true)!;

    protected override void Play()
    {
        this.LaunchCity(prepare: () => PlayerDataPref.PlayerMoney = Pocket);
        ATMManager manager = ServiceLocator.Require<ATMManager>();
        Check("machines stand in four districts", manager.Terminals.Length >= 4, manager.Terminals.Length);
        CheckIcons(manager);

        // Single throws unless exactly one machine has an owner whose name starts with "Plaza"; it
        // must be the one that WalkUpTo finds.
        ATMInteractiveObject terminal = manager.Terminals.Single(machine =>
            machine.Owner.Name.StartsWith("Plaza", StringComparison.Ordinal)
        );
        WalkUpTo("Plaza");
        Bank();
        WinHack(terminal);
        GiveUp(terminal);
        FailHack(terminal);
    }

    private void CheckIcons(ATMManager manager)
    {
        // Distances are taken on the flat, so an icon's height above the street does not count.
        MiniMap map = ServiceLocator.Require<MiniMap>();
        Check(
            "each machine has its icon on the map",
            manager.Terminals.All(terminal =>
                map.atmIcons.Any(icon =>
                    icon.IsActiveSelf
                    && Vector3.Distance(icon.Transform.Position.Flat, terminal.Transform.Position.Flat) < 0.1f
                )
            )
        );
    }

    private void WalkUpTo(string name)
    {
        Pose machine = CityPlan.Default.Find(PlaceKind.CashMachine, name).Pose;
        // The offsets are in the machine's own frame: 1.4 to the side and 3.5 back along its z
        // axis, too far for the offer to show. The hero faces a point one unit ahead of the
        // machine, turned 12 degrees further.
        Vector3 aside = machine.TransformPoint(new Vector3(1.4f, 0f, -3.5f));
        this.PlaceHero(new Pose(aside, (machine.TransformPoint(Vector3.Forward) - aside).Yaw + 12f));
        Pass(0.5f);
        Check("nothing is on offer away from it", !this.Offers(KeyTable.Interact));
        Shot("machine");
        this.WalkTo(machine.TransformPoint(new Vector3(0f, 0f, -0.4f)), within: 0.5f);
        Within(1, "the machine can be used", () => this.Offers(KeyTable.Interact));
    }

    private void Open()
    {
        Press(KeyTable.Interact.Keys[0]);
        Within(1, "the machine's screen opens", () => this.IsOpen(PanelType.ATMOffer));
        // Open checks the pause as well as the panel; Bank and WinHack later check that the clock
        // is back at scale 1.
        Check("the game waits behind it", ServiceLocator.Require<Pauser>().IsGamePaused);
    }

    private void Bank()
    {
        CheckEqual("nothing is banked yet", 0, Save.bankDeposit);
        Open();
        Pass(0.4f);
        Shot("offer");
        Check("the deposit names the pocket money", this.Shows("$1234"));
        this.Click("ButtonDeposit");
        Check("it is all banked", PlayerDataPref.PlayerMoney == 0 && Save.bankDeposit == Pocket, Save.bankDeposit);
        Check("and he is back in the game", this.IsOpen(PanelType.Game) && Clock.Scale == 1f);

        Pass(0.5f);
        Open();
        Check("the withdrawal names the deposit", this.Shows("$1234"));
        this.Click("ButtonWithdraw");
        Check("it is all back, exactly", PlayerDataPref.PlayerMoney == Pocket && Save.bankDeposit == 0);
        Pass(0.5f);
    }

    private void StartHack(float seconds)
    {
        Open();
        this.Click("ButtonHack");
        Within(1, "the hacking game opens", () => this.IsOpen(PanelType.HackingScreen) && Hacking.IsRunning);
        // The countdown is already running when it is read, hence the tolerance of 0.2 s.
        Check($"it gives {seconds} s", MathF.Abs(Hacking.TimeLeft - seconds) < 0.2f, Hacking.TimeLeft);
    }

    private void WinHack(ATMInteractiveObject terminal)
    {
        StartHack(20f);
        Pass(0.3f);
        Shot("hacking-normal");
        Image row = Hacking.sequenceList.Require<Image>();
        Color rowColour = row.color;

        float before = Hacking.TimeLeft;
        // The first item of the sequence is the one wanted next, so any option with another sprite
        // is a wrong tap.
        Tap(Hacking.Options.First(option => option.Sprite != Hacking.Sequence[0].Sprite));
        Check("a wrong tap flashes the row red", row.color == Hacking.colorCritical);
        Check("and costs a second", Hacking.TimeLeft < before - 0.9f, before - Hacking.TimeLeft);
        Pass(0.3f);
        Check("the flash passes", row.color == rowColour);

        Within(10, "the bar turns amber", () => Hacking.progressIndicator.color == Hacking.colorWarning);
        Shot("hacking-warning");
        // The lights are checked while the bar is still amber, because they may come on only with
        // the red.
        Check("the lights wait for the last third", !Hacking.blinkIndicators[0].Owner.IsActiveSelf);
        Within(10, "the bar turns red", () => Hacking.progressIndicator.color == Hacking.colorCritical);
        Within(0.2f, "the lights come on", () => Hacking.blinkIndicators[0].Owner.IsActiveSelf);
        // On, off and on again: three waits tell blinking from lights that were merely switched on
        // once.
        Within(1, "and blink", () => !Hacking.blinkIndicators[0].Owner.IsActiveSelf);
        Within(1, "on and off", () => Hacking.blinkIndicators[0].Owner.IsActiveSelf);
        Shot("hacking-critical");

        // The right taps start only now, with about a third of the 20 s left, and must all land
        // before the time runs out. Options are matched by sprite, since their places need not
        // follow the sequence.
        foreach (HackingItemControl target in Hacking.Sequence)
            Tap(Hacking.Options.First(option => option.Sprite == target.Sprite));
        Within(1, "the machine is hacked", () => this.IsOpen(PanelType.HackingResult));
        Check("the hack pays 1000, or twice that for a video", this.Shows("$1000") && this.Shows("x2"));
        Pass(0.4f);
        Shot("result");
        this.WaitForVideo();
        this.Click("ButtonWatchAd");
        this.WatchAd();
        // The result is not collected before the video, so the pay is 1000 doubled: 1234 + 2000 =
        // 3234.
        CheckEqual("the video doubles the pay", Pocket + 2000, PlayerDataPref.PlayerMoney);
        Check("and he is back in the game", this.IsOpen(PanelType.Game) && Clock.Scale == 1f);
        CheckEqual("the machine's next limit is shorter", 19.5f, terminal.TimeLimit);
        Pass(0.5f);
    }

    private void GiveUp(ATMInteractiveObject terminal)
    {
        int money = PlayerDataPref.PlayerMoney;
        // The start value also confirms that the shorter limit from the win is really used by the
        // next game.
        StartHack(19.5f);
        Press(KeyTable.Back);
        Within(1, "giving up closes the game", () => this.IsOpen(PanelType.Game));
        Check("and neither pays nor brings the police", PlayerDataPref.PlayerMoney == money && Stars == 0);
        CheckEqual("nor shortens the next", 19.5f, terminal.TimeLimit);
        Pass(0.5f);
    }

    private void FailHack(ATMInteractiveObject terminal)
    {
        int money = PlayerDataPref.PlayerMoney;
        StartHack(19.5f);
        // The wait is a little longer than the 19.5 s limit. Running out of time leads back to the
        // same panel as giving up; the star that follows tells them apart.
        Within(21, "the time runs out", () => this.IsOpen(PanelType.Game));
        Within(1, "the police are called", () => Stars >= 1, () => Stars);
        CheckEqual("a failure pays nothing", money, PlayerDataPref.PlayerMoney);
        Pass(1f);
        Shot("wanted");
    }

    private void Tap(HackingItemControl option) => this.Click(option.GetInChildren<Button>()!);

    private static int Stars => ServiceLocator.Require<CrimeManager>().StarCount;
}
