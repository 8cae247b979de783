namespace Talvane.Game.Progression;

/// <summary>Glides its object to a point at a steady speed.</summary>
public sealed class MoveToAnimation : Component
{
    private float speed;
    private Routine? glide;

    public bool IsMoving => glide is { IsDone: false };

    /// <summary>Ends a glide that is still running first: two would pull against each other and stand still.</summary>
    public void MoveTo(Vector3 moveToPosition, float speed)
    {
        Stop();
        this.speed = speed;
        glide = StartRoutine(Glide(moveToPosition));
    }

    public void Stop()
    {
        glide?.Stop();
        glide = null;
    }

    private IEnumerator<Wait> Glide(Vector3 target)
    {
        while (Vector3.DistanceSquared(Transform.Position, target) >= 1e-10f)
        {
            Transform.Position = Transform.Position.MoveTowards(target, speed * Clock.Delta);
            yield return Wait.Frame;
        }
    }
}
