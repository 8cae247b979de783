namespace Talvane.Game.Foundation;

/// <summary>Left in for callers that once traced which objects were active.</summary>
public static class Dbg
{
    public static void LogActive(Transform transform, string message) { }

    public static void LogActive(Transform transform, Transform transform2, string message) { }
}
