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
        playerSave.bankDeposit += PlayerDataPref.PlayerMoney;
        PlayerDataPref.PlayerMoney = 0;
        playerSave.Save(includeChildren: true);
    }

    public void WithdrawMoney()
    {
        PlayerDataPref.AddMoney(playerSave.bankDeposit);
        playerSave.bankDeposit = 0;
        playerSave.Save(includeChildren: true);
    }

    public void HackingFailed(ATMInteractiveObject atm) =>
        crimeManager.SetCrime(crimeManager.CriminalityValue + FailedHackCrime * crimeManager.criminalityTresholds[0]);

    public void HackingSucceded(int reward, int hackcount) => rewardManager.AssignHackingReward(reward, hackcount);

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
