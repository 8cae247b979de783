namespace Talvane.Game.Character;

/// <summary>What a launcher or a missile can lock on to: things ahead of it, within a distance.</summary>
/// <param name="MinCosine">The cosine of the widest angle from the seeker's forward axis.</param>
internal readonly record struct SeekerCone(Transform Seeker, float MinCosine, float Reach)
{
    public float DistanceTo(SceneObject target) => Vector3.Distance(target.Transform.Position, Seeker.Position);

    public float CosineTo(SceneObject target) =>
        Vector3.Dot(Seeker.Forward, (target.Transform.Position - Seeker.Position).Normalized);

    public bool Holds(SceneObject target) => CosineTo(target) >= MinCosine && DistanceTo(target) < Reach;

    /// <summary>Fills the list with what the cone holds of the objects with these tags.</summary>
    public List<SceneObject> Collect(ReadOnlySpan<string> tags, List<SceneObject> found)
    {
        found.Clear();
        foreach (string tag in tags)
            Scene.CollectWithTag(tag, found);
        for (int i = found.Count - 1; i >= 0; i--)
        {
            if (!Holds(found[i]))
                found.RemoveAt(i);
        }
        return found;
    }

    public SceneObject? Nearest(List<SceneObject> candidates)
    {
        SceneObject? nearest = null;
        foreach (SceneObject candidate in candidates)
        {
            if (nearest is null || DistanceTo(candidate) < DistanceTo(nearest))
                nearest = candidate;
        }
        return nearest;
    }
}
