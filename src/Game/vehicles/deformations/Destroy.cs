namespace Talvane.Game.Vehicles;

/// <summary>Puts away a part that has fallen off a car once the player is far from it.</summary>
public sealed class Destroy : Component
{
    /// <summary>In metres.</summary>
    public int clearDistance = 100;

    [RunTime]
    public Transform? playerTransform;

    [RunTime]
    public float playerDistance;

    /// <summary>Seconds between measurements.</summary>
    public float interval = 1f;

    public void SetClearDistance(int value) => clearDistance = value;

    protected override void OnStart()
    {
        playerTransform = ServiceLocator.GetGameObject(Tags.Player)?.Transform;
        StartRoutine(WaitForPlayerToLeave());
    }

    private IEnumerator<Wait> WaitForPlayerToLeave()
    {
        while (true)
        {
            yield return Wait.Seconds(interval);
            if (!playerTransform.Exists())
                continue;
            playerDistance = Vector3.Distance(playerTransform.Position, Transform.Position);
            if (playerDistance > clearDistance)
                Owner.SetActive(false);
        }
    }
}
