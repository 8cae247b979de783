namespace Talvane.Game.Ai;

/// <summary>Resets every <see cref="IResetable"/> that was on or below its object at the first reset.</summary>
public sealed class Resetor : Component
{
    private List<IResetable>? resetables;

    public void ResetStates()
    {
        resetables ??= GetAllInChildren<IResetable>(includeInactive: true);
        foreach (IResetable resetable in resetables)
            resetable.ResetStates();
    }
}
