namespace Talvane.Engine.Animation;

/// <summary>A float parameter that a clip drives, keyed over the clip's normalised time.</summary>
public sealed record ClipCurve(string Parameter, Curve Values);
