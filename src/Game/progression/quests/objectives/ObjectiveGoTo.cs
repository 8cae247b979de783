namespace Talvane.Game.Progression;

/// <summary>Get to a place, by any means.</summary>
public sealed class ObjectiveGoTo : GameplayObjective
{
    public float minDistance = 2f;

    protected override void OnUpdate(float deltaTime)
    {
        if (PlayerDistance <= minDistance)
            Finish();
    }
}
