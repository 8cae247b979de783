using Talvane.Content.Sounds;
using Talvane.Game.Progression;

namespace Talvane.Content.Quests;

/// <summary>Rings when an objective is done, beside the quest manager.</summary>
public sealed class QuestChime : Component
{
    private AudioSource source = null!;

    protected override void OnStart()
    {
        source = Owner.Add(new AudioSource { Clip = InterfaceSounds.Checkpoint, volume = 0.7f });
        Require<QuestManager>().QuestChanged += OnQuestChanged;
    }

    private void OnQuestChanged(Quest quest)
    {
        // The last objective has the fanfare of its dialog.
        if (!quest.IsFinished && quest.CurrentObjective?.CurrentState == GameplayObjective.State.Finished)
            source.Play();
    }
}
