/*
 * A quest reward; CompleteQuest reads Speed amounts as hundredths, others whole.
 */
namespace Talvane.Game.Shell;

public sealed class MG_Reward
{
    public MG_RewardItemType type;
    public int amount;

    public enum MG_RewardItemType
    {
        Speed = 0,
        Gold = 1,
        Exp = 2,
    }
}
