using Talvane.Game.Character;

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
            double breakStart = scenario.Elapsed;
            scenario.WatchAnyAd(0f);
            end += scenario.Elapsed - breakStart;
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
