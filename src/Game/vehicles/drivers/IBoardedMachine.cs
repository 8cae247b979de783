namespace Talvane.Game.Vehicles;

/// <summary>The switch of a machine that takes its driver in with it, which is on while it has him.</summary>
public interface IBoardedMachine
{
    bool IsActive { get; }

    void Activate(SceneObject owner);

    /// <summary>Gives him back; a second call does nothing.</summary>
    void Deactivate();
}
