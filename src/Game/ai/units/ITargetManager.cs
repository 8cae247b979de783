namespace Talvane.Game.Ai;

/// <summary>Chooses whom a person or a unit attacks.</summary>
public interface ITargetManager
{
    SceneObject? GetTarget();

    /// <summary>A target that is in sight and within weapon range.</summary>
    SceneObject? GetVisibleTargetInRange();
}
