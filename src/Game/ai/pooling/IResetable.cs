namespace Talvane.Game.Ai;

/// <summary>A component that can return to its first state, so that its object can be used again as new.</summary>
public interface IResetable
{
    void ResetStates();
}
