namespace Talvane.Engine.Physics.Solver;

/// <summary>
/// A body's true pose after the last two steps, and the pose between them that its transform shows. Whatever differs from
/// the shown pose was written by a script.
/// </summary>
internal sealed class PoseTrack
{
    // A smaller change adjusts the motion under way; a larger one is a jump, which is not smoothed.
    private const float JumpDistance = 0.5f;
    private const float JumpTurnDot = 0.98f;
    private const float Rounding = 1e-4f;

    private Pose previous;
    private Pose shown;
    private Pose written;

    public Pose Current { get; set; }

    public void Reset(Pose pose) => previous = Current = shown = written = pose;

    public void BeginStep() => previous = Current;

    public Pose Between(float fraction) =>
        previous == Current
            ? Current
            : new Pose(
                Vector3.Lerp(previous.Position, Current.Position, fraction),
                Quaternion.Lerp(previous.Rotation, Current.Rotation, fraction)
            );

    public bool IsShowing(Pose pose) => pose == written;

    public void Show(Transform transform, Pose pose)
    {
        transform.Pose = written = pose;
        shown = transform.Pose;
    }

    /// <summary>Takes over what a script changed, position and rotation each on its own. False if it changed nothing.</summary>
    public bool Adopt(Pose scripted)
    {
        bool isMoved = Vector3.DistanceSquared(scripted.Position, shown.Position) > Rounding * Rounding;
        bool isTurned = scripted.Rotation != shown.Rotation;
        if (isMoved)
            AdoptPosition(scripted.Position);
        if (isTurned)
            AdoptRotation(scripted.Rotation);
        shown = written = scripted;
        return isMoved || isTurned;
    }

    private void AdoptPosition(Vector3 position)
    {
        var shift = position - shown.Position;
        var (from, to) =
            shift.LengthSquared() > JumpDistance * JumpDistance ? (position, position)
            : Clock.InStep ? (previous.Position, position)
            : (previous.Position + shift, Current.Position + shift);
        (previous, Current) = (previous with { Position = from }, Current with { Position = to });
    }

    private void AdoptRotation(Quaternion rotation)
    {
        var turn = rotation * shown.Rotation.Inverted;
        var (from, to) =
            MathF.Abs(turn.W) < JumpTurnDot ? (rotation, rotation)
            : Clock.InStep ? (previous.Rotation, rotation)
            : ((turn * previous.Rotation).Normalized, (turn * Current.Rotation).Normalized);
        (previous, Current) = (previous with { Rotation = from }, Current with { Rotation = to });
    }
}
