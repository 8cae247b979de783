namespace Talvane.Game.Progression;

/// <summary>Stay by a place until the time limit runs out. Without a limit it can only fail.</summary>
public sealed class ObjectiveWait : GameplayObjective
{
    /// <summary>How near the player must be at the end.</summary>
    public float maxDistance = 4f;

    /// <summary>How far he may stray before that; 0 is anywhere.</summary>
    public float failDistance = 20f;

    protected override void OnUpdate(float deltaTime)
    {
        if (failDistance > 0f && PlayerDistance > failDistance)
            Fail();
    }

    protected override void OnTimeIsUp() => FinishOrFail(PlayerDistance <= maxDistance);
}
