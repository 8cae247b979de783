/*
 * Plays a running quest one objective after another. PlayAll calls PlayOne while the scenario has
 * an active objective; PlayOne reads the dialogues, stores the current objective in a field, picks
 * a way to play it by its type and waits for it to end. Goal, IsOver, Driver and Situation all
 * read that field, so none of them can be used before PlayOne has set it. What is done on foot is
 * handled here, and the remaining kinds go to QuestDriver.
 */
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Progression;

namespace Talvane.Playtest;

/// <summary>Plays a quest's objectives by their kind. Long ways are skipped, unless a clock is running.</summary>
internal sealed class ObjectivePlayer(Scenario scenario, Quest quest)
{
    private const float RoofHeight = 5f;

    private GameplayObjective objective = null!;
    private int played;

    private bool IsOver => !objective.IsActive;
    /// <summary>
    /// Read from the objective at each use, so a target that moves is followed. An objective that
    /// is no INavigationItem makes the cast throw.
    /// </summary>
    private Vector3 Goal => ((INavigationItem)objective).Position;
    /// <summary>
    /// A driver is bound to one objective, so a new one is made at each use rather than kept from
    /// one objective to the next.
    /// </summary>
    private QuestDriver Driver => new(scenario, objective);

    private string Situation =>
        $"{objective} at {Goal}, the hero at {scenario.HeroPosition}, {ServiceLocator.Require<PanelsManager>().ActivePanel}";

    public void PlayAll()
    {
        if (scenario.IsOpen(PanelType.QuestNotification))
        {
            // Long enough for the first lines to be typed out.
            scenario.Pass(1.5f);
            scenario.Shot($"{quest.QuestID}-dialogue");
        }
        scenario.ReadDialogues();
        while (scenario.Objective is { IsActive: true })
            PlayOne();
    }

    public void PlayOne()
    {
        scenario.ReadDialogues();
        // Fetched after the dialogues have been read, and kept until the next call even once the
        // quest has moved on, so that IsOver speaks of the objective just played.
        objective = quest.CurrentObjective!;
        string name = $"{quest.QuestID}-{++played}";
        scenario.Pass(0.1f);
        scenario.Check(
            $"{name} says what to do",
            objective.ShortDecription.Length > 0 && scenario.Shows(objective.ShortDecription)
        );
        scenario.Shot(name);
        Play();
        // The steps in Play may return before the objective closes, so it gets 8 seconds more.
        // Being over just means being inactive, which is why failure is checked separately below.
        scenario.Within(8f, $"{name} is over", () => IsOver, () => Situation);
        scenario.Check($"{name} has not failed", !scenario.IsOpen(PanelType.QuestFailed), objective);
        scenario.Pass(0.5f);
        scenario.Shot($"{name}-done");
        scenario.ReadDialogues();
    }

    private void Play()
    {
        switch (objective)
        {
            // The narrower case has to stand before the general one: with a time limit of 60 he
            // covers the whole way, with 0 he may be set down near the goal.
            case ObjectiveGoTo { timeLimit: > 0f }:
                Escape();
                break;
            case ObjectiveGoTo:
                Reach(Goal, () => IsOver);
                break;
            case ObjectiveCollect:
                // Each item is done when it no longer exists; waiting for IsOver would not tell
                // one item from the next.
                foreach (CollectableItem item in objective.GetAllInChildren<CollectableItem>())
                    Reach(item.Transform.Position, () => !item.Exists());
                break;
            case ObjectiveTalkTo:
                scenario.TalkTo(Scene.FindAll<InteractiveObject>()[^1].Transform);
                break;
            // A policeman is the better boxer.
            case ObjectiveKillTarget { enemyType: EnemyType.Police }:
                scenario.GunDown(() => Goal, () => IsOver);
                break;
            case ObjectiveKillTarget:
                scenario.BeatUp(() => Goal, () => IsOver);
                break;
            case ObjectiveWait:
                scenario.PassUntil(objective.RemainingTime, () => IsOver);
                break;
            case ObjectiveBuy:
                BuyFirstItem();
                break;
            case ObjectiveUseVehicle:
                scenario.GetIn(scenario.VehicleAtObjective);
                break;
            case ObjectiveDestroyVehicle:
                scenario.BurnDown(scenario.VehicleAtObjective.health!, () => IsOver);
                break;
            // QuestDriver throws a ScenarioFailedException for a kind it does not know either, so
            // a new kind of objective fails loudly here.
            default:
                Driver.Play();
                break;
        }
    }

    private void BuyFirstItem()
    {
        scenario.PlaceHero(new Pose(Goal + Vector3.Right * 6f, -90f));
        scenario.WalkTo(Goal);
        scenario.Pass(0.5f);
        scenario.Press(Key.E);
        scenario.AwaitDialog(PanelType.GunShop);
        scenario.Pass(0.8f);
        scenario.Click("Buy");
        scenario.Press(Key.Escape);
    }

    /// <summary>Goes all the way, at the wheel if he is at one and else on foot, which is the slowest he can be.</summary>
    private void Escape()
    {
        scenario.Check("he is wanted", ServiceLocator.Require<CrimeManager>().StarCount > 0);
        // Fixed before he sets off, to measure the margin afterwards: starting at 100 with 75 left
        // gives 175, and arriving at 160 leaves 15.
        double deadline = scenario.Elapsed + objective.RemainingTime;
        if (scenario.Hero.PlayerMonitor.SittingInVehicle)
            Driver.CrossTown();
        else
            SprintAcrossTown();
        scenario.Figure($"{quest.QuestID}: seconds to spare", deadline - scenario.Elapsed);
        scenario.Figure(
            $"{quest.QuestID}: health left",
            scenario.Hero.PlayerObject.Require<Health>().GetCurrentHealth()
        );
    }

    private void SprintAcrossTown()
    {
        var path = new NavPath();
        scenario.Hold(Key.LeftShift);
        scenario.Hold(Key.W);
        // The extra second lets the quest's own clock run out before this wait gives up.
        scenario.Within(objective.RemainingTime + 1f, "he gets away", Steer, () => scenario.HeroPosition);
        scenario.Release(Key.W);
        scenario.Release(Key.LeftShift);

        // Runs again and again while W and Shift stay held, and finds a new path from where he
        // stands each time, so being pushed aside does not leave him on an old route.
        bool Steer()
        {
            if (IsOver)
                return true;
            scenario.Check("he is neither dead nor under arrest", scenario.IsOpen(PanelType.Game), Situation);
            NavWorld.FindNearest(scenario.HeroPosition, 5f, out Vector3 footing);
            NavWorld.FindPath(footing, Goal, path);
            // Skips corners he has as good as reached: with corners 0, 0.6 and 9 away he steers
            // for the third. When none is far enough off, he heads straight for the goal.
            scenario.SteerTo(
                path.Corners.ToArray().FirstOrDefault(corner => Vector3.Distance(corner, footing) > 1f, Goal)
            );
            return false;
        }
    }

    /// <summary>
    /// A point above RoofHeight is scaled. For a low point, a hero on the street who is more than
    /// 16 away is set down 12 from it, facing it; one who is nearer, or up on a roof, runs from
    /// where he is.
    /// </summary>
    private void Reach(Vector3 point, Func<bool> isThere)
    {
        scenario.StandFree();
        if (point.Y > RoofHeight)
            Scale(point);
        else if (scenario.HeroPosition.Y < RoofHeight && Vector3.Distance(point, scenario.HeroPosition) > 16f)
            scenario.PlaceHero(new Pose(point + Vector3.Right * 12f, -90f));
        RunAt(point, isThere);
    }

    /// <summary>From the street he runs up the wall; from a roof he ropes across first.</summary>
    private void Scale(Vector3 roof)
    {
        if (scenario.HeroPosition.Y < RoofHeight)
        {
            // Placed at street level, 12 to the left of the roof point and facing it, he is taken
            // to the wall and up it by the key that RunAt holds.
            scenario.PlaceHero(new Pose(roof.WithY(0.2f) + Vector3.Left * 12f, 90f));
            return;
        }
        // Aiming 20 below the roof point sends the rope at the wall and not over the edge.
        scenario.AimAt(roof + Vector3.Down * 20f);
        scenario.Press(Key.Q);
        scenario.Within(
            5f,
            "he is roped to the wall",
            () => scenario.HeroMode == CharacterMode.Climb,
            () => scenario.HeroPosition
        );
    }

    private void RunAt(Vector3 point, Func<bool> isThere)
    {
        scenario.Hold(Key.W);
        scenario.Within(
            40f,
            $"the hero gets to {point}",
            Steer,
            () => $"{scenario.HeroMode} at {scenario.HeroPosition}"
        );
        scenario.Release(Key.W);

        bool Steer()
        {
            // Steering pauses while he climbs, with W still held, and takes up again once he is in
            // another mode.
            if (!isThere() && scenario.HeroMode != CharacterMode.Climb)
                scenario.SteerTo(point);
            return isThere();
        }
    }
}
