namespace Talvane.Game.Vehicles;

/// <summary>What a ramp makes of a take-off. Away from any ramp it is the default value.</summary>
/// <param name="jumpDirection">The way the board is going, kept within the plane of the vertical face.</param>
public readonly record struct VertJumpData(bool isVertJump, Vector3 vertNormal, Vector3 jumpDirection, bool isCorner);
