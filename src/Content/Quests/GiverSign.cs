using Talvane.Game.Progression;

namespace Talvane.Content.Quests;

/// <summary>Lights a giver up while no quest is running, so that there is always one kind of place to go to.</summary>
public sealed class GiverSign : Component
{
    public SceneObject sign = null!;

    private QuestProvider giver = null!;

    protected override void OnCreate() => giver = Require<QuestProvider>();

    protected override void OnFrame() => sign.SetActive(giver.ActiveQuest is null);
}
