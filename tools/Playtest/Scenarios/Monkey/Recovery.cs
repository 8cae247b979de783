using Talvane.Content.Interface;
using Talvane.Content.MiniGame;
using Talvane.Content.Scenes;
using Talvane.Game.Character;
using Talvane.Services;

namespace Talvane.Playtest;

/// <summary>Does what a player would who came back to the keyboard, and fails if a few presses are not enough.</summary>
internal sealed class Recovery(Scenario scenario)
{
    private const int MostPresses = 6;
    private const float LongestWait = 30f;

    /// <summary>
    /// The buttons that lead on towards the game, where Esc does not. The first that shows is pressed. The way back from
    /// Brindle Bay leads through its loading scene, which Esc does not leave, and on a first visit the town's tips.
    /// </summary>
    private static readonly string[] WaysOn =
    [
        "Finish ad",
        "Start over",
        "Done",
        TownLoadingScene.ContinueName,
        Onboarding.StartName,
        Onboarding.NextName,
        "Play",
    ];

    private readonly List<string> presses = [];
    private readonly double deadline = scenario.Elapsed + 4 * LongestWait;

    private static bool IsInCity => SceneLoader.ActiveName == GameplayScene.Name;
    private static bool IsPaused => Clock.Scale <= Pauser.PAUSE_TIME_SCALE;
    private static bool IsPlaying => IsInCity && Mouse.IsLocked && !IsPaused;

    private static bool IsAdRunning => StandIns.Current.Board.FullScreenCard is { IsFinished: false };

    private bool IsDown => scenario.Hero.Health.Dead() || ServiceLocator.Require<CrimeManager>().Busted;

    // An ad, a death, an arrest and a load pass by themselves.
    private bool IsBusy =>
        IsAdRunning || (IsInCity ? IsDown && !IsPaused : MonkeyScenario.ReachableControls().Count == 0);

    /// <summary>Returns the presses that it took.</summary>
    public List<string> Play()
    {
        while (true)
        {
            scenario.PassUntil(LongestWait, () => !IsBusy);
            if (IsPlaying && CanMove())
                return presses;
            if (presses.Count == MostPresses)
                throw new ScenarioFailedException(
                    $"the hero cannot move after {string.Join(", ", presses)}: {State()}"
                );
            if (!IsBusy)
                presses.Add(PressOn());
            scenario.Pass(1f);
            if (scenario.Elapsed > deadline)
                throw new ScenarioFailedException($"the game does not go on: {State()}");
        }
    }

    private string PressOn()
    {
        if (WaysOn.FirstOrDefault(button => scenario.CanClick(button)) is { } way)
        {
            scenario.Click(way);
            return way;
        }
        Key key = KeyToLeave();
        scenario.Press(key);
        return key.ToString();
    }

    // A vehicle may be wedged or on its roof, a rope held back by something in the way, and a conversation is paged
    // through.
    private Key KeyToLeave()
    {
        if (IsPlaying && scenario.HeroMode == CharacterMode.Rope)
            return KeyTable.Rope.Keys[0];
        if (IsPlaying)
            return scenario.Hero.PlayerMonitor.GetVehicle().Exists() ? Key.F : Key.Escape;
        return IsInCity && scenario.IsOpen(PanelType.QuestNotification) ? Key.Enter : Key.Escape;
    }

    /// <summary>A fall or a roll would move him too, so he must go one way and then turn to go another.</summary>
    private bool CanMove()
    {
        scenario.PassUntil(15f, () => !IsPlaying || !scenario.Hero.RagdollHelper.Ragdolled);
        List<Vector3> moves = [];
        foreach (Key key in (Key[])[Key.W, Key.S, Key.A, Key.D, Key.S, Key.W])
        {
            Vector3 start = scenario.HeroPosition;
            scenario.Hold(key, 1.5f);
            if (!IsPlaying || IsBusy)
                return false;
            Vector3 move = scenario.HeroPosition - start;
            if (move.Length() < 0.5f)
                continue;
            if (moves.Exists(earlier => Vector3.Angle(earlier, move) > 45f))
                return true;
            moves.Add(move);
        }
        return false;
    }

    private string State() =>
        IsInCity
            ? $"{scenario.HeroMode} at {scenario.HeroPosition}, time scale {Clock.Scale}, {scenario.OpenPanel}"
            : SceneLoader.ActiveName;
}
