namespace Talvane.Game.Ai;

/// <summary>A pool of humans, each reset as it is taken out.</summary>
public sealed class HumanPooler : Pooler<Resetor>
{
    public override Resetor? Pop()
    {
        Resetor? human = base.Pop();
        // A human may have been pooled while switched off, and must not come back invisible.
        human?.Owner.SetActive(true);
        human?.ResetStates();
        return human;
    }

    /// <summary>Once the city stands, so that a human's first walk out of the pool makes nothing.</summary>
    protected override void OnStart()
    {
        foreach (Resetor human in AllItems)
            Scene.CreateAhead(human.Owner);
    }

    /// <summary>Adds the humans that are out on foot: those parked or riding have a parent.</summary>
    public void GetSpawned(List<Resetor> list)
    {
        for (int i = 0; i < AllItems.Count; i++)
        {
            if (AllItems[i].Exists() && AllItems[i].Transform.Parent is null)
                list.Add(AllItems[i]);
        }
    }
}
