using System.Diagnostics.CodeAnalysis;

namespace Talvane.Game.Foundation;

/// <summary>What a collider belongs to: the root and the kind that matched. The default value is empty.</summary>
public readonly struct WhoIsResult(Transform? transform, WhoIsItemDefinition? definition, bool skipped = false)
{
    public readonly Transform? transform = transform;
    public readonly SceneObject? gameObject = transform?.Owner;
    public readonly WhoIsItemDefinition? definition = definition;

    /// <summary>The root matched, but had been answered before.</summary>
    public readonly bool skipped = skipped;

    [MemberNotNullWhen(false, nameof(transform), nameof(gameObject), nameof(definition))]
    public bool IsEmpty => !transform.Exists() || gameObject is null || definition is null;

    public bool Compare(WhoIsItemDefinition kind) => definition == kind;

    public bool Compare(WhoIsItemDefinition[] mask) => Array.IndexOf(mask, definition) >= 0;
}
