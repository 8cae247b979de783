namespace Talvane.Playtest;

/// <summary>Keeps the yard's camera on whatever is being tried, so that each case can be watched in the window.</summary>
public sealed class YardCamera : Component
{
    private Transform? subject;
    private Vector3 point;
    private Vector3 offset;

    /// <summary>Looks at the subject from the offset, in world axes, wherever it goes.</summary>
    public void Follow(Transform target, Vector3 from) => (subject, offset) = (target, from);

    /// <summary>Looks at one place from the offset.</summary>
    public void Hold(Vector3 at, Vector3 from) => (subject, point, offset) = (null, at, from);

    /// <summary>Takes a picture from elsewhere and then goes back to what it was watching.</summary>
    public void ShootFrom(Scenario scenario, string name, Vector3 at, Vector3 from)
    {
        var (watched, watchedPoint, watchedOffset) = (subject, point, offset);
        Hold(at, from);
        Place();
        scenario.Shot(name);
        (subject, point, offset) = (watched, watchedPoint, watchedOffset);
        Place();
    }

    protected override void OnLateFrame() => Place();

    private void Place()
    {
        Vector3 target = subject.Exists() ? subject.Position : point;
        Transform.Position = target + offset;
        Transform.LookAt(target);
    }
}
