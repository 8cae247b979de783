namespace Talvane.Content.City;

/// <summary>A finished piece of scenery and where it stands.</summary>
internal sealed record Piece(Model Model, Material Material, Pose Pose, float Scale = 1f);
