namespace Talvane.Game.Vehicles;

/// <summary>A drive model that the AI can steer.</summary>
public interface IVehicleController
{
    /// <param name="steering">From -1, left, to 1.</param>
    /// <param name="accel">Negative reverses.</param>
    /// <param name="footbrake">From 0 to -1: it is given negative.</param>
    /// <param name="handbrake">From 0 to 1.</param>
    void Move(float steering, float accel, float footbrake, float handbrake);

    void SetOptimizedForAI(bool value);

    /// <summary>Makes the next <see cref="SteerHelper"/> start from no change of heading.</summary>
    void UpdateOldRotation();

    /// <summary>Turns the velocity along with the body; for the steps in which <see cref="Move"/> is skipped.</summary>
    void SteerHelper();

    /// <summary>Whether <see cref="Move"/> is needed in every step, even when the inputs stay the same.</summary>
    bool MoveEachFrame();
}
