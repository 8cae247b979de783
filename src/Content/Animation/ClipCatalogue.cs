using System.Reflection;

namespace Talvane.Content.Animation;

/// <summary>Every clip for the human rig: those in the graph, and those that any class keeps in a static property.</summary>
public static class ClipCatalogue
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static IReadOnlyList<AnimationClip> All { get; } =
    [.. Declared().Concat(HumanGraph.Shared.Clips).Where(IsHuman).DistinctBy(clip => clip.Name)];

    /// <summary>The clips whose names hold any of the texts, in any case.</summary>
    public static IEnumerable<AnimationClip> Matching(params string[] texts) =>
        All.Where(clip => texts.Any(text => clip.Name.Contains(text, StringComparison.OrdinalIgnoreCase)));

    private static IEnumerable<AnimationClip> Declared() =>
        typeof(ClipCatalogue)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetProperties(Statics))
            .Where(property => property.PropertyType == typeof(AnimationClip))
            .Select(property => (AnimationClip)property.GetValue(null)!);

    private static bool IsHuman(AnimationClip clip) =>
        clip.Tracks.Any(track => track.Bone == HumanSkeleton.NameOf(HumanBone.Hips));
}
