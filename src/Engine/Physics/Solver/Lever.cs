namespace Talvane.Engine.Physics.Solver;

/// <summary>A direction in which a wheel pushes its body, with what a unit impulse along it does to the body's motion.</summary>
internal readonly record struct Lever(Vector3 Direction, Vector3 Arm, Vector3 VelocityChange, Vector3 SpinChange)
{
    /// <summary>The speed that a unit impulse adds at the point where it acts.</summary>
    public float Mobility { get; } = Vector3.Dot(Direction, VelocityChange) + Vector3.Dot(Arm, SpinChange);

    public float Speed(in Motion motion) => Vector3.Dot(Direction, motion.Velocity) + Vector3.Dot(Arm, motion.Spin);

    public void Push(ref Motion motion, float impulse)
    {
        motion.Velocity += VelocityChange * impulse;
        motion.Spin += SpinChange * impulse;
    }
}

/// <summary>The linear and angular velocity of a body while its wheels work on it.</summary>
internal record struct Motion(Vector3 Velocity, Vector3 Spin);
