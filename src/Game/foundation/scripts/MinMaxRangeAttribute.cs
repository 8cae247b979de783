namespace Talvane.Game.Foundation;

/// <summary>A range field's limits, for whoever edits it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxRangeAttribute(float minLimit, float maxLimit) : Attribute
{
    public float minLimit = minLimit;
    public float maxLimit = maxLimit;
}
