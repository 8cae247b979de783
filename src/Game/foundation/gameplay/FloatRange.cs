namespace Talvane.Game.Foundation;

/// <summary>An interval that includes both its ends.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public float GetRandomValue() => Rng.Shared.Range(Min, Max);

    public bool IsInRange(float value) => value >= Min && value <= Max;
}
