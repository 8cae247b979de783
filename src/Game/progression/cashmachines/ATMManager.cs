using Talvane.Game.Character;

namespace Talvane.Game.Progression;

/// <summary>The scene service over the cash machines below it: the bank, and what follows a hack.</summary>
public sealed class ATMManager : Component
{
    /// <summary>A failed hack takes the criminality this far past the first star.</summary>
    private const float FailedHackCrime = 1.2f;

    private PlayerModel player = null!;
    private PlayerSaveEntity playerSave = null!;
    private CrimeManager crimeManager = null!;
    private RewardManager rewardManager = null!;

    public ATMInteractiveObject[] Terminals { get; private set; } = [];

    public int GetDeposit() => playerSave.bankDeposit;

    public int GetInventoryMoney() => PlayerDataPref.PlayerMoney;

    public void DepositMoney()
    {
        int moved = Fitting(PlayerDataPref.PlayerMoney, playerSave.bankDeposit);
        playerSave.bankDeposit += moved;
        PlayerDataPref.AddMoney(-moved);
        playerSave.Save(includeChildren: true);
    }

    public void WithdrawMoney()
    {
        int moved = Fitting(playerSave.bankDeposit, PlayerDataPref.PlayerMoney);
        PlayerDataPref.AddMoney(moved);
        playerSave.bankDeposit -= moved;
        playerSave.Save(includeChildren: true);
    }

    public void HackingFailed(ATMInteractiveObject atm) =>
        crimeManager.SetCrime(crimeManager.CriminalityValue + FailedHackCrime * crimeManager.criminalityTresholds[0]);

    public void HackingSucceded(int reward, int hackcount) => rewardManager.AssignHackingReward(reward, hackcount);

    /// <summary>
    /// As much of a sum as the other side can take without going past the largest amount: the rest stays where it was,
    /// instead of wrapping round to a debt or being lost.
    /// </summary>
    private static int Fitting(int amount, int into) =>
        (int)Math.Clamp(Math.Min(amount, (long)int.MaxValue - into), 0, int.MaxValue);

    protected override void OnCreate()
    {
        player = ServiceLocator.GetPlayerModel();
        playerSave = ServiceLocator.Require<SaveEntities>().PlayerSave;
        crimeManager = ServiceLocator.Require<CrimeManager>();
        rewardManager = ServiceLocator.Require<RewardManager>();
        Terminals = [.. GetAllInChildren<ATMInteractiveObject>()];
        foreach (ATMInteractiveObject terminal in Terminals)
        {
            player.PlayerMonitor.InteractiveObjectSensor.Register(terminal);
            terminal.Initialize(this);
        }
    }
}
