using Talvane.Game.Character;

namespace Talvane.Game.Traffic;

/// <summary>Chooses the side on which a car passes what its probes see, and keeps to it from step to step.</summary>
internal sealed class ObstacleSteering(CarNavigationRaycasts raycasts)
{
    private const float Left = -1f;
    private const float Right = 1f;
    private const float NearObstacleDistance = 2.5f;
    private const float NarrowestGap = 0.8f;

    /// <summary>A side is still worth taking while the target lies fewer degrees than this to the other.</summary>
    private const float DetourAngle = 25f;

    private float escapeDirection;

    public void Reset() => escapeDirection = 0f;

    /// <summary>The steering that avoids an obstacle; none when the car may head for its target.</summary>
    /// <param name="angle">How many degrees to the right the target lies.</param>
    /// <param name="isBoxedIn">Whether neither side offers a way past.</param>
    public float? Avoid(float angle, out bool isBoxedIn)
    {
        var left = new Flank(raycasts.frontLeft0, raycasts.frontLeft1);
        var right = new Flank(raycasts.frontRight0, raycasts.frontRight1);
        isBoxedIn = false;
        if (raycasts.Ahead >= NearObstacleDistance)
            return Veer(left, right);

        isBoxedIn = !left.IsPassable && !right.IsPassable;
        escapeDirection = isBoxedIn ? WiderGap(left, right) : ChooseSide(angle, left, right);
        return escapeDirection;
    }

    private static float WiderGap(Flank left, Flank right)
    {
        if (right.Gap > left.Gap && right.Gap > NarrowestGap)
            return Right;
        return left.Gap > NarrowestGap ? Left : 0f;
    }

    private static float? TowardsTarget(float angle, bool isLeftOpen, bool isRightOpen) =>
        angle switch
        {
            > 0f when isRightOpen => Right,
            < 0f when isLeftOpen => Left,
            > -DetourAngle when isRightOpen => Right,
            < DetourAngle when isLeftOpen => Left,
            _ => null,
        };

    private float ChooseSide(float angle, Flank left, Flank right)
    {
        if ((escapeDirection > 0f && right.IsPassable) || (escapeDirection < 0f && left.IsPassable))
            return escapeDirection;
        return TowardsTarget(angle, left.IsClear, right.IsClear)
            ?? TowardsTarget(angle, left.IsPassable, right.IsPassable)
            ?? (right.IsPassable ? Right : Left);
    }

    private float? Veer(Flank left, Flank right)
    {
        if (!left.IsClear && !right.IsShut)
        {
            escapeDirection = Right;
            return Right * left.Urgency;
        }
        if ((!right.IsClear || raycasts.frontMiddle.Hit()) && !left.IsShut)
        {
            escapeDirection = Left;
            return Left * right.Urgency;
        }
        escapeDirection = 0f;
        return null;
    }

    /// <summary>What the two probes on one side see.</summary>
    private readonly struct Flank(ClimbRaycast near, ClimbRaycast far)
    {
        private readonly bool nearHits = near.Hit();
        private readonly bool farHits = far.Hit();
        private readonly float nearDistance = near.GetHitDistance(keepOldValue: true);
        private readonly float farDistance = far.GetHitDistance(keepOldValue: true);

        public bool IsClear => !nearHits && !farHits;
        public bool IsShut => nearHits && farHits;
        public bool IsPassable => nearDistance > 4f && farDistance > 2f;
        public float Gap => MathF.Min(nearDistance, farDistance);

        /// <summary>The share of full lock with which to turn away from this side.</summary>
        public float Urgency => farHits && farDistance > 1.5f ? 0.6f : 1f;
    }
}
