using Talvane.Content.City;
using Talvane.Content.Interface;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Progression;

namespace Talvane.Playtest;

/// <summary>Runs the hero through the streets with the keys and the mouse, by way of the navigation mesh.</summary>
internal sealed class Pedestrian(Scenario scenario)
{
    private const float CornerReach = 0.7f;
    private const float SprintDistance = 12f;
    private const float StrideSeconds = 1f;
    private const float ShortestStride = 0.4f;

    private readonly NavPath path = new();
    private Key sidestep = Key.A;

    public void GoTo(Vector3 point, float within, float seconds = 90f)
    {
        bool isThere = RunAfter(() => point, () => DistanceTo(point) <= within, seconds);
        scenario.Check($"the hero gets to {point}", isThere, $"{scenario.HeroMode} at {scenario.HeroPosition}");
    }

    /// <summary>Makes for a goal that may move, until the condition holds or the time is up, and says which.</summary>
    public bool RunAfter(Func<Vector3> goal, Func<bool> isDone, float seconds)
    {
        for (double end = scenario.Elapsed + seconds; scenario.Elapsed < end && !isDone(); )
        {
            // A long walk may be broken for an ad, which he sits through and then goes on.
            end += scenario.WatchAnyAdNow();
            Vector3 before = scenario.HeroPosition;
            if (!scenario.PassUntil(StrideSeconds, Step) && IsHeldUp(before))
                GetPast();
        }
        StandStill();
        return isDone();

        bool Step()
        {
            if (isDone())
                return true;
            scenario.SteerTo(NextCorner(goal()));
            Scenario.Keep(Key.W, true);
            Scenario.Keep(Key.LeftShift, DistanceTo(goal()) > SprintDistance);
            return false;
        }
    }

    /// <summary>Killed or busted: the respawn screen is up, or soon will be.</summary>
    public bool IsDown =>
        scenario.Hero.Health.Dead()
        || ServiceLocator.Require<CrimeManager>().Busted
        || scenario.IsOpen(PanelType.Respawn);

    /// <summary>Starts over from the respawn screen, at the hospital or the police station, as it says.</summary>
    public void ComeRound()
    {
        // A break's ad may come first, under which the game stands still.
        scenario.Within(
            20f,
            "the respawn screen comes up",
            () =>
            {
                scenario.WatchAnyAd(0f);
                return scenario.IsOpen(PanelType.Respawn);
            },
            () => (scenario.Hero.Health.Dead(), ServiceLocator.Require<CrimeManager>().Busted, scenario.HeroPosition)
        );
        bool isBusted = ServiceLocator.Require<PlayerRespawner>().RespawnReason == PlayerRespawner.RespawnType.Busted;
        ComeRoundAt(isBusted ? PlaceKind.PoliceStation : PlaceKind.Hospital);
    }

    public void ComeRoundAt(PlaceKind place)
    {
        scenario.AwaitDialog(PanelType.Respawn, seconds: 7f);
        float offset = DistanceTo(CityPlan.Default.Find(place).Position);
        int stars = ServiceLocator.Require<CrimeManager>().StarCount;
        scenario.Check($"he is at the {place}, and not wanted", offset < 2f && stars == 0, scenario.HeroPosition);
        scenario.Pass(0.5f);
        scenario.Shot("respawn");
        scenario.Click("Start over");
        // Once five minutes have passed, the respawn is a break for an ad.
        scenario.WatchAnyAd(2f);
        scenario.Pass(1f);
        scenario.CloseRatingPopup();
    }

    public float DistanceTo(Vector3 point) => (point - scenario.HeroPosition).Flat.Length();

    private bool IsHeldUp(Vector3 before) =>
        scenario.HeroMode == CharacterMode.Climb || DistanceTo(before) < ShortestStride;

    private Vector3 NextCorner(Vector3 goal)
    {
        if (
            !NavWorld.FindNearest(scenario.HeroPosition, SprintDistance, out Vector3 start)
            || !NavWorld.FindPath(start, goal, path)
        )
            return goal;
        foreach (Vector3 corner in path.Corners[1..])
        {
            if (DistanceTo(corner) > CornerReach)
                return corner;
        }
        return goal;
    }

    // The mesh knows nothing of people and traffic, and a wall that he brushes he starts to climb.
    private void GetPast()
    {
        StandStill();
        if (scenario.HeroMode == CharacterMode.Climb)
            scenario.Press(Key.Space);
        sidestep = sidestep == Key.A ? Key.D : Key.A;
        scenario.Hold(sidestep, sidestep == Key.A ? 0.5f : 1f);
    }

    private static void StandStill()
    {
        Scenario.Keep(Key.W, false);
        Scenario.Keep(Key.LeftShift, false);
    }
}
