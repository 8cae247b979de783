namespace Talvane.Game.Foundation;

/// <summary>Shows a child only while the player is near, and checks every two seconds.</summary>
public sealed class vypinanicoiinu : Component
{
    private const float CheckSeconds = 2f;

    public SceneObject child = null!;
    public float hideDistance = 50f;

    [RunTime]
    public SceneObject? player;

    public void vypni()
    {
        if (player.Exists())
            child.SetActive(Vector3.Distance(player.Transform.Position, Transform.Position) <= hideDistance);
    }

    // A repeating call, unlike a routine, outlives a spell with the object switched off.
    protected override void OnStart()
    {
        player = Scene.FindWithTag(Tags.Player);
        CallRepeating(0f, CheckSeconds, vypni);
    }
}
