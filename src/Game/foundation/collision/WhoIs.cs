/*
 * Matches tags against the definitions in WhoIsEntities, singly or as an ordered list from
 * WhoIsMasks. The collider methods may climb from a tagged part to its root through FindRoot,
 * while the object and collision methods look at one tag only. Matches end in CreateResult, which
 * consults the caller's set of used roots. The Compare methods reduce the same answers to a bool.
 * The tables belong to the current World and are replaced by Initialize.
 */
namespace Talvane.Game.Foundation;

/// <summary>
/// Tells from tags what a collider, a collision or an object belongs to. Given a set of used transforms, it answers
/// for each root only once, so that a blast counts a body and not its limbs.
/// </summary>
public static class WhoIs
{
    public static WhoIsEntities Entities => World.Local<Tables>().Entities;
    public static WhoIsMasks Masks => World.Local<Tables>().Masks;

    /// <summary>
    /// Replaces every definition with a new instance. WhoIsResult.Compare goes by reference, so a
    /// definition kept from before this call no longer equals those in new results.
    /// </summary>
    public static void Initialize() => World.Local<Tables>().Rebuild();

    public static WhoIsResult Resolve(
        Collider collider,
        WhoIsItemDefinition definition,
        HashSet<Transform>? usedTransforms = null
    ) =>
        FindRoot(collider.Transform, definition) is { } root ? CreateResult(root, definition, usedTransforms) : default;

    public static WhoIsResult Resolve(
        Collider collider,
        WhoIsItemDefinition[] mask,
        HashSet<Transform>? usedTransforms = null
    )
    {
        foreach (WhoIsItemDefinition definition in mask)
        {
            // A root already in the set gives an empty result, so the search goes on through the
            // later kinds, and if none matches the caller gets the default value, without the
            // skipped flag.
            if (Resolve(collider, definition, usedTransforms) is { IsEmpty: false } result)
                return result;
        }
        return default;
    }

    /// <summary>Tests the object's own tag only.</summary>
    public static WhoIsResult ResolveGameObject(
        SceneObject target,
        WhoIsItemDefinition definition,
        HashSet<Transform>? usedTransforms = null
    ) => target.Tag == definition.rootTag ? CreateResult(target.Transform, definition, usedTransforms) : default;

    public static WhoIsResult ResolveGameObject(
        SceneObject target,
        WhoIsItemDefinition[] mask,
        HashSet<Transform>? usedTransforms = null
    )
    {
        foreach (WhoIsItemDefinition definition in mask)
        {
            // The first matching tag settles the answer, even when the root was used before; the
            // skipped flag then reaches the caller, unlike in the collider version.
            if (target.Tag == definition.rootTag)
                return CreateResult(target.Transform, definition, usedTransforms);
        }
        return default;
    }

    /// <summary>
    /// Does not climb, so an owner that carries only a child tag such as VehicleCollider gives an
    /// empty result.
    /// </summary>
    public static WhoIsResult ResolveCollision(
        Collision collision,
        WhoIsItemDefinition definition,
        HashSet<Transform>? usedTransforms = null
    ) => ResolveGameObject(collision.Owner, definition, usedTransforms);

    public static WhoIsResult ResolveCollision(
        Collision collision,
        WhoIsItemDefinition[] mask,
        HashSet<Transform>? usedTransforms = null
    ) => ResolveGameObject(collision.Owner, mask, usedTransforms);

    /// <summary>
    /// Not a pure test when given a set: a match adds its root, so the same question asked again
    /// with that set answers false.
    /// </summary>
    public static bool Compare(
        Collider collider,
        WhoIsItemDefinition definition,
        HashSet<Transform>? usedTransforms = null
    ) => !Resolve(collider, definition, usedTransforms).IsEmpty;

    public static bool Compare(
        Collider collider,
        WhoIsItemDefinition[] mask,
        HashSet<Transform>? usedTransforms = null
    ) => !Resolve(collider, mask, usedTransforms).IsEmpty;

    public static bool CompareGameObject(
        SceneObject target,
        WhoIsItemDefinition definition,
        HashSet<Transform>? usedTransforms = null
    ) => !ResolveGameObject(target, definition, usedTransforms).IsEmpty;

    public static bool CompareGameObject(
        SceneObject target,
        WhoIsItemDefinition[] mask,
        HashSet<Transform>? usedTransforms = null
    ) => !ResolveGameObject(target, mask, usedTransforms).IsEmpty;

    public static bool CompareCollision(
        Collision collision,
        WhoIsItemDefinition definition,
        HashSet<Transform>? usedTransforms = null
    ) => !ResolveCollision(collision, definition, usedTransforms).IsEmpty;

    public static bool CompareCollision(
        Collision collision,
        WhoIsItemDefinition[] mask,
        HashSet<Transform>? usedTransforms = null
    ) => !ResolveCollision(collision, mask, usedTransforms).IsEmpty;

    /// <summary>
    /// Add returns false for a root already present. Without a set the comparison is null == false,
    /// which is false, so the root is always returned.
    /// </summary>
    public static WhoIsResult CreateResult(
        Transform root,
        WhoIsItemDefinition definition,
        HashSet<Transform>? usedTransforms = null
    ) =>
        usedTransforms?.Add(root) == false
            ? new WhoIsResult(null, definition, skipped: true)
            : new WhoIsResult(root, definition);

    /// <summary>
    /// Takes the part itself if the kind allows a collider on its root; otherwise the part needs a
    /// listed child tag, and the nearest ancestor with the root tag is the answer, or null if the
    /// climb runs past the top.
    /// </summary>
    private static Transform? FindRoot(Transform part, WhoIsItemDefinition definition)
    {
        if (definition.hasColliderOnRoot && part.Owner.Tag == definition.rootTag)
            return part;
        if (!definition.hasChild || !definition.childTags.Contains(part.Owner.Tag))
            return null;
        Transform? root = part.Parent;
        while (root is not null && root.Owner.Tag != definition.rootTag)
            root = root.Parent;
        return root;
    }

    private sealed class Tables
    {
        public Tables() => Rebuild();

        public WhoIsEntities Entities { get; private set; } = null!;
        public WhoIsMasks Masks { get; private set; } = null!;

        /// <summary>
        /// The masks must be built from the very instances stored in Entities, since kinds are
        /// compared by reference.
        /// </summary>
        public void Rebuild() => Masks = new WhoIsMasks(Entities = new WhoIsEntities());
    }
}
