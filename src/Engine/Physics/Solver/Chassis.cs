namespace Talvane.Engine.Physics.Solver;

/// <summary>
/// The wheels of one body. They take turns at correcting its velocity, so that they share the work of carrying, driving and
/// stopping it instead of each doing all of it.
/// </summary>
internal sealed class Chassis(Body body)
{
    private const int Rounds = 6;

    /// <summary>Wheels that stray less than this from their middle stand in one line.</summary>
    private const float LineWidth = 0.05f;

    private const float MinShare = 0.2f;

    private readonly List<Tyre> tyres = [];
    private Pose frame;
    private bool isSingleTrack;

    public Body Body => body;

    public bool IsDriven => tyres.Exists(static tyre => tyre.Wheel.MotorTorque != 0f);

    public void Add(Tyre tyre) => tyres.Add(tyre);

    public void Remove(Tyre tyre) => tyres.Remove(tyre);

    public void Step(ref Vector3 velocity, ref Vector3 angularVelocity)
    {
        if (tyres.Count == 0)
            return;
        frame = new Pose(body.Link.Pose.TransformPoint(body.Compound.Center), body.Link.Pose.Rotation);
        var motion = new Motion(velocity, angularVelocity);

        ShareOutMass();
        foreach (var tyre in tyres)
            tyre.FindGround(this, motion);
        foreach (var tyre in tyres)
            tyre.RepeatLastPush(ref motion);
        for (int round = 0; round < Rounds; round++)
        {
            // Alternating the order keeps the vehicle from pulling to one side.
            for (int i = 0; i < tyres.Count; i++)
                tyres[round % 2 == 0 ? i : ^(i + 1)].Solve(ref motion);
        }
        foreach (var tyre in tyres)
            tyre.Finish(motion);
        (velocity, angularVelocity) = motion;
    }

    public void Rest()
    {
        foreach (var tyre in tyres)
            tyre.Rest();
    }

    /// <summary>A push at a point, whose depth below the centre of mass counts only by the given share.</summary>
    public Lever LeverAt(Vector3 point, Vector3 direction, float leverage)
    {
        var offset = frame.InverseTransformPoint(point) * new Vector3(1f, leverage, 1f);
        var arm = Vector3.Cross(offset, frame.Rotation.Inverted * direction);
        if (isSingleTrack)
            arm.Z = 0f;
        return new Lever(
            direction,
            frame.Rotation * arm,
            direction * body.FreePosition / body.Mass,
            frame.Rotation * (arm * body.Compound.InverseInertia)
        );
    }

    /// <summary>Gives more to the wheels near the centre of mass, so that the body stands level.</summary>
    private void ShareOutMass()
    {
        var middle = Vector2.Zero;
        foreach (var tyre in tyres)
        {
            tyre.Place = frame.InverseTransformPoint(tyre.Wheel.Transform.Position).XZ;
            middle += tyre.Place / tyres.Count;
        }

        var spread = Vector2.Zero;
        foreach (var tyre in tyres)
            spread += (tyre.Place - middle) * (tyre.Place - middle);
        isSingleTrack = spread.X < LineWidth * LineWidth;
        var slope = -middle / Vector2.Max(spread, new Vector2(LineWidth * LineWidth));

        float even = 1f / tyres.Count;
        foreach (var tyre in tyres)
            tyre.SprungMass = body.Mass * MathF.Max(even + Vector2.Dot(slope, tyre.Place - middle), even * MinShare);
    }
}
