namespace Talvane.Game.Traffic;

/// <summary>
/// The one slot that the city's jobs share. A job claims it for a key; a call with any other key changes nothing and
/// returns false.
/// </summary>
public sealed class MissionManager : Component
{
    [LocalizeID]
    public const int DoneText = 5006;

    [LocalizeID]
    public const int FailedText = 5007;

    private const float ResultSeconds = 5f;
    private const float UntilReplaced = 0f;

    private MiniMap miniMap = null!;
    private MissionLabel missionLabel = null!;
    private MissionTimeLabel missionTimeLabel = null!;
    private PlayerSaveEntity playerSave = null!;
    private int counter;
    private int missionKey;
    private int rewards;
    private Action? AfterStopMissionCallback;

    /// <summary>Raised for each successful job, after it is paid and while <see cref="GetRewards"/> still tells how much.</summary>
    public event Action? MissionFinished;

    /// <summary>Returns the new job's key. A job that was running is dropped, with no result and no pay.</summary>
    public int StartMission(string jobText, Action? afterStopMissionCallback)
    {
        rewards = 0;
        missionTimeLabel.AbortCountdown();
        if (missionKey > 0 && AfterStopMissionCallback is not null)
        {
            miniMap.DeactivateTargetCursor(isObjective: false);
            AfterStopMissionCallback();
        }
        AfterStopMissionCallback = afterStopMissionCallback;
        missionKey = ++counter;
        missionLabel.Show(jobText, UntilReplaced);
        return missionKey;
    }

    public bool CompareMission(int missionKey) => missionKey > 0 && missionKey == this.missionKey;

    public bool SetMapTarget(int missionKey, Vector3 position, TargetCursorType targetCursorType)
    {
        if (!CompareMission(missionKey))
            return false;
        miniMap.ActivateTargetCursor(position, targetCursorType);
        return true;
    }

    public bool SetJobText(int missionKey, string jobText)
    {
        if (!CompareMission(missionKey))
            return false;
        missionLabel.Show(jobText, UntilReplaced);
        return true;
    }

    public bool SetRewards(int missionKey, int rewards)
    {
        if (!CompareMission(missionKey))
            return false;
        this.rewards = rewards;
        return true;
    }

    public int GetRewards() => rewards;

    /// <summary>Starts the countdown afresh. The job fails when it runs out.</summary>
    public bool SetRemainTime(int missionKey, float remainTime)
    {
        if (!CompareMission(missionKey))
            return false;
        missionTimeLabel.StartCountdown(remainTime, () => FinishMission(missionKey, success: false));
        return true;
    }

    public bool FinishMission(int missionKey, bool success)
    {
        if (!CompareMission(missionKey))
            return false;
        miniMap.DeactivateTargetCursor(isObjective: false);
        missionLabel.Show(LocalizationManager.TextOf(success ? DoneText : FailedText), ResultSeconds);
        if (success)
        {
            Pay();
            MissionFinished?.Invoke();
        }
        Vacate();
        return true;
    }

    protected override void OnCreate()
    {
        miniMap = ServiceLocator.Require<MiniMap>();
        SceneObject missionText = ServiceLocator.Require<SharedGui>().missionText!;
        missionLabel = missionText.GetComponentInChildrenSafe<MissionLabel>(includeInactive: true);
        missionTimeLabel = missionText.GetComponentInChildrenSafe<MissionTimeLabel>(includeInactive: true);
        playerSave = ServiceLocator.Require<SaveEntities>().PlayerSave;
    }

    private void Pay()
    {
        if (rewards <= 0)
            return;
        PlayerDataPref.AddMoney(rewards);
        playerSave.Save();
    }

    private void Vacate()
    {
        missionKey = 0;
        rewards = 0;
        missionTimeLabel.AbortCountdown();
        Action? afterStop = AfterStopMissionCallback;
        AfterStopMissionCallback = null;
        afterStop?.Invoke();
    }
}
