namespace Talvane.Engine.Graphics;

/// <summary>The bones that carry a vertex: the second takes its share, and the first the rest.</summary>
public readonly record struct BoneWeight(byte First, byte Second = 0, float SecondShare = 0f);
