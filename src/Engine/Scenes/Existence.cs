using System.Diagnostics.CodeAnalysis;

namespace Talvane.Engine.Scenes;

/// <summary>The one test for none: a destroyed object or component counts as empty, through an interface too.</summary>
public static class Existence
{
    public static bool Exists<T>([NotNullWhen(true)] this T? reference)
        where T : class => reference is not (null or SceneNode { IsDestroyed: true });

    /// <summary>Makes <c>?.</c> and <c>??</c> treat a destroyed reference as null.</summary>
    public static T? OrNull<T>(this T? reference)
        where T : class => reference.Exists() ? reference : null;
}
