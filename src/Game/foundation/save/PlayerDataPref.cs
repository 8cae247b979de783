using Talvane.Game.Shell;

namespace Talvane.Game.Foundation;

/// <summary>Money, level, experience and the menu's record. Each read and write goes straight to the preferences.</summary>
public static class PlayerDataPref
{
    private const string PlayerDataKey = "PlayerData";
    private const string PlayerMoneyKey = "PlayerMoney";

    public static event Action<int> onMoneyChanged
    {
        add => State.MoneyChanged += value;
        remove => State.MoneyChanged -= value;
    }

    public static event Action expChange
    {
        add => State.ExperienceChanged += value;
        remove => State.ExperienceChanged -= value;
    }

    /// <summary>Raised once for each level gained.</summary>
    public static event Action levelChange
    {
        add => State.LevelChanged += value;
        remove => State.LevelChanged -= value;
    }

    /// <summary>Raised for the mini-game's money.</summary>
    public static event Action moneyChange
    {
        add => State.MiniGameMoneyChanged += value;
        remove => State.MiniGameMoneyChanged -= value;
    }

    public static int PlayerMoney
    {
        get => PlayerPrefHelper.GetInt(PlayerMoneyKey, 1_000_000);
        set
        {
            PlayerPrefHelper.SetInt(PlayerMoneyKey, value);
            State.MoneyChanged.SafeInvoke(value);
        }
    }

    public static int MG_PlayerMoney
    {
        get => PlayerPrefHelper.GetInt("MG_PlayerMoney");
        set
        {
            PlayerPrefHelper.SetInt("MG_PlayerMoney", value);
            State.MiniGameMoneyChanged.SafeInvoke();
        }
    }

    public static int CurrentCharacter
    {
        get => PlayerPrefHelper.GetInt("CurrentCharacter");
        set => PlayerPrefHelper.SetInt("CurrentCharacter", value);
    }

    public static bool IsClickTutorial
    {
        get => PlayerPrefHelper.GetBool("IsClickTutorial");
        set => PlayerPrefHelper.SetBool("IsClickTutorial", value);
    }

    public static float MaxMoveSpeed
    {
        get => PlayerPrefHelper.GetFloat("MaxMoveSpeed", 4.1f);
        set => PlayerPrefHelper.SetFloat("MaxMoveSpeed", value);
    }

    public static int PlayerLevel
    {
        get => PlayerPrefHelper.GetInt("PlayerLevel", 1);
        set => PlayerPrefHelper.SetInt("PlayerLevel", value);
    }

    /// <summary>The experience gathered towards the next level; setting it past the threshold gains levels.</summary>
    public static float TotalExp
    {
        get => PlayerPrefHelper.GetFloat("TotalExp");
        set
        {
            while (value >= XPToNextLevel)
            {
                value -= XPToNextLevel;
                PlayerLevel++;
                State.LevelChanged.SafeInvoke();
            }
            PlayerPrefHelper.SetFloat("TotalExp", value);
            State.ExperienceChanged.SafeInvoke();
        }
    }

    public static float XPToNextLevel =>
        Math.Clamp(MathF.Ceiling(100f * MathF.Pow(2f, PlayerLevel - 1f)), 1f, float.MaxValue);

    /// <summary>Loaded on first use; changes are stored only by <see cref="SavePlayerData"/>.</summary>
    public static FW_PlayerData.PlayerData CurrentPlayerData
    {
        get =>
            State.playerData ??= PlayerPrefHelper.LoadObject<FW_PlayerData.PlayerData>(
                PlayerDataKey,
                data => data.IsWhole()
            );
        set => State.playerData = value;
    }

    private static RunState State => World.Local<RunState>();

    /// <summary>Adds to the money, which stops at its largest value instead of wrapping round to a debt.</summary>
    public static void AddMoney(int amount) =>
        PlayerMoney = (int)Math.Clamp((long)PlayerMoney + amount, int.MinValue, int.MaxValue);

    /// <summary>A save that says the player owes money is damaged, as one whose amount does not fit is.</summary>
    public static void RejectDebtInSaves() => Preferences.Require(PlayerMoneyKey, money => money >= 0);

    public static void AddExperience(float xp) => TotalExp += xp;

    public static void SavePlayerData() => PlayerPrefHelper.SaveObject(PlayerDataKey, CurrentPlayerData);

    private sealed class RunState
    {
        public FW_PlayerData.PlayerData? playerData;
        public Action<int>? MoneyChanged;
        public Action? ExperienceChanged;
        public Action? LevelChanged;
        public Action? MiniGameMoneyChanged;
    }
}
