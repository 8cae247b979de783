using Talvane.Game.Ads;

namespace Talvane.Game.Shell;

/// <summary>The card that says what the current quest asks for, with a button that finds it and one that skips it.</summary>
public sealed class MG_MissionInfo : Component
{
    public const int SkipVideos = 3;

    public Label title = null!;
    public Label content = null!;
    public Label rewardCount = null!;
    public ContentFitter contentSizeFitter = null!;
    public ContentFitter contentSizeFitterContent = null!;
    public ContentFitter contentSizeFitterTitle = null!;

    /// <summary>Points at the find button until it has once been pressed.</summary>
    public SceneObject finger = null!;

    public void SetUp(string title, string content)
    {
        CommonHelper.ActiveObject(finger, !PlayerDataPref.IsClickTutorial);
        this.title.text = title;
        SetUpContent(content);
    }

    public void SetUpContent(string content)
    {
        this.content.text = content.Replace(MG_QuestManager.CountPlaceholder, $"{MG_QuestData.QuestCollectionCount}");
        ShowSkipCount();
        // The fitters follow their labels in the next layout pass, text, title and card in that order.
    }

    public void FindCurrentQuest()
    {
        PlayerDataPref.IsClickTutorial = true;
        CommonHelper.HideObject(finger);
        MG_Manager.instance.miniMapController.FindQuestion();
    }

    /// <summary>The skip button: the third video watched for a quest ends it.</summary>
    public void Reward()
    {
        int watched = MG_QuestData.QuestRewardCount;
        CallAdsManager.ShowRewardVideo(
            string.Format("Skip Mission {0}_{1}", MG_QuestData.QuestIndex, watched),
            () =>
            {
                MG_QuestData.QuestRewardCount++;
                if (MG_QuestData.QuestRewardCount < SkipVideos)
                {
                    ShowSkipCount();
                    return;
                }
                MG_QuestManager.Instance!.CompleteQuest(1);
                MG_Manager.instance.ClearMarkedNpcs();
                // A talk left open would finish its page against the next quest.
                MG_TalkPanel talk = MG_UIController.instance.talkPanel;
                if (talk.currentNPC is not null)
                    talk.Exit();
                MG_QuestData.StartNewQuestion();
                MG_Manager.instance.GetQuest();
            }
        );
    }

    private void ShowSkipCount() =>
        rewardCount.text = string.Format("Skip Mission ({0}/3)", MG_QuestData.QuestRewardCount);
}
