namespace Talvane.Engine.Physics.Solver;

/// <summary>Carries a body's pose both ways: from its transform into the solver, and from the solver to the transform.</summary>
internal sealed class BodyLink(Body body)
{
    private readonly PoseTrack track = new();
    private Simulation? simulation;
    private bool isQueued;
    private bool isDynamic;
    private bool isDisplaced;

    public Pose Pose => track.Current;

    public void Join()
    {
        simulation = Simulation.Current;
        ReassignColliders(body.Transform);
        Restart();
    }

    public void Leave()
    {
        SetDynamic(false);
        body.Compound.Release();
        if (body.Owner.IsActive)
            ReassignColliders(body.Transform);
        simulation = null;
    }

    /// <summary>Starts afresh from the pose that the transform shows.</summary>
    public void Restart()
    {
        if (simulation is null)
            return;
        track.Reset(body.Transform.Pose);
        SetDynamic(!body.IsKinematic);
        foreach (var shape in body.Compound.Shapes)
            shape.Collider.Invalidate();
        Invalidate();
    }

    public void NoteMove()
    {
        if (isDynamic && simulation!.IsWritingPoses)
            isDisplaced = true;
        else if (isDynamic || body.Compound.Rigid is not null)
            Invalidate();
    }

    public void NoteParentChange()
    {
        if (isDynamic)
            simulation!.Reorder();
    }

    public void Invalidate()
    {
        if (isQueued || simulation is null)
            return;
        isQueued = true;
        simulation.Enqueue(this);
    }

    public void Sync()
    {
        isQueued = false;
        if (simulation is null)
            return;
        if (!isDynamic)
            track.Reset(body.Transform.Pose);
        bool isMoved = !isDynamic || track.Adopt(body.Transform.Pose);
        body.Compound.Sync(track.Current, isMoved);
    }

    public void BeginStep() => track.BeginStep();

    public void EndStep()
    {
        if (!body.IsSleeping)
            track.Current = body.Compound.Pose;
    }

    /// <summary>Writes the pose at a fraction of the way through the last step into the transform.</summary>
    public void Show(float fraction)
    {
        var pose = fraction < 1f ? track.Between(fraction) : track.Current;
        if (!isDisplaced && track.IsShowing(pose))
            return;
        track.Show(body.Transform, pose);
        isDisplaced = false;

        // A transform reports a move only if it has been read since the last one.
        foreach (var shape in body.Compound.Shapes)
            _ = shape.Collider.Transform.Version;
    }

    private static void ReassignColliders(Transform place)
    {
        foreach (var component in place.Owner.Components)
            (component as Collider)?.Invalidate();
        foreach (var child in place.Children)
        {
            if (child.Owner.IsActive && child.Get<Body>() is null)
                ReassignColliders(child);
        }
    }

    private void SetDynamic(bool value)
    {
        if (isDynamic == value)
            return;
        isDynamic = value;
        simulation!.SetDynamic(body, value);
        if (!value)
            body.Joint?.Release();
    }
}
