namespace Talvane.Game.Shell;

/// <summary>Something to collect for a quest. Its object's name is its item name, and its trigger the pick-up range.</summary>
public sealed class MG_QuestItemEntity : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            CheckQuest();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            CommonHelper.HideObject(MG_UIController.instance.takeButton);
    }

    /// <summary>Offers the pick-up only while the current objective asks for things of this name.</summary>
    public void CheckQuest()
    {
        MG_Manager manager = MG_Manager.instance;
        if (
            (MG_ProgressType)MG_QuestData.QuestProgressType != MG_ProgressType.InProgress
            || manager.currentQuest is not { } quest
            || MG_QuestData.QuestCollection >= quest.objective.Count
        )
            return;
        MG_QuestObjective objective = quest.objective[MG_QuestData.QuestCollection];
        if (
            objective.objectiveType != MG_ObjectiveType.CollectItems
            || objective.targetQuestItem?.itemName != Owner.Name
        )
            return;
        manager.currentQuestItem = this;
        CommonHelper.ShowObject(MG_UIController.instance.takeButton);
    }
}
