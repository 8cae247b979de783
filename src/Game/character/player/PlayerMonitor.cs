namespace Talvane.Game.Character;

/// <summary>Runs the player's interaction sensor, and tells the display, the AI and the quests what he is riding.</summary>
public sealed class PlayerMonitor : Component
{
    private readonly InteractiveObjectSensor interactiveObjectSensor = new();

    public InteractiveObjectSensor InteractiveObjectSensor => interactiveObjectSensor;

    public float GetDistance(Vector3 positionFrom) => Vector3.Distance(Transform.Position, positionFrom);

    protected override void OnCreate()
    {
        interactiveObjectSensor.Initialize();
    }

    protected override void OnFrame() => interactiveObjectSensor.Update();
}
