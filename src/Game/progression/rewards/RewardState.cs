namespace Talvane.Game.Progression;

/// <summary>How a slot of the reward selection stands.</summary>
public enum RewardState
{
    Unavailable,
    Locked,
    Ready,
    Finished,
}
