/*
 * Walks object trees and loaded resources by reflection and gathers messages about what is wrong
 * in them. InspectTree goes from an object to its components and children, InspectFields reads one
 * holder's designer fields, and InspectValue follows what they hold back into InspectFields, so
 * the two recurse through nested records. The animator names met on the way are compared only at
 * the end.
 */
using System.Collections;
using System.Reflection;
using Talvane.Game.Character;

namespace Talvane.Playtest;

/// <summary>Finds unknown tags, unset required references, missing texts and unknown animator names.</summary>
internal sealed class ContentInspector
{
    private static readonly HashSet<object?> KnownTags =
    [
        .. typeof(Tags).GetFields().Select(tag => tag.GetValue(null)),
    ];

    private readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Compares by reference, so two equal records are both inspected, while a shared one, or one
    /// in a cycle, is entered once.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly AnimatorInspector animators = new();

    public SortedSet<string> Faults { get; } = new(StringComparer.Ordinal);
    public int ComponentCount { get; private set; }

    public void InspectResource(string path) => InspectValue(Resources.Load<object>(path), $"resource '{path}'");

    public void InspectTree(SceneObject root)
    {
        if (!KnownTags.Contains(root.Tag))
            Faults.Add($"{root} has the unknown tag \"{root.Tag}\"");
        foreach (Component component in root.Components)
        {
            ComponentCount++;
            animators.Inspect(component);
            InspectFields(component, component.ToString());
        }
        foreach (Transform child in root.Transform.Children)
            InspectTree(child.Owner);
    }

    /// <summary>Call last, when every animator has been seen.</summary>
    public void InspectAnimatorNames() =>
        Faults.UnionWith(animators.UnknownNames.Select(name => $"No animator has the state or parameter '{name}'"));

    private static bool IsGameRecord(object value) => value.GetType().Assembly == typeof(Tags).Assembly;

    private void InspectFields(object holder, string place)
    {
        foreach (FieldInfo field in DesignerFields.Of(holder.GetType()))
        {
            object? value = field.GetValue(holder);
            // A field annotated as nullable may stay empty; only one that promises a value is a
            // fault.
            if (value is null && nullability.Create(field).ReadState == NullabilityState.NotNull)
                Faults.Add($"{place}: {field.Name} is not set");
            // The cast unboxes, so the attribute must sit on int fields.
            if (
                field.IsDefined(typeof(LocalizeIDAttribute))
                && LocalizationManager.Instance.GetText((int)value!) is null
            )
                Faults.Add($"{place}: {field.Name} names the missing text {value}");
            InspectValue(value, $"{place}, {field.Name}");
        }
    }

    private void InspectValue(object? value, string place)
    {
        if (value is null or SceneNode or string || !seen.Add(value))
            return;
        if (value is AnimationDefinition { name.Length: > 0 } move)
            animators.Expect(FightMovementHandler.AnimationStatesPrefix + move.name);
        // Only sequences of reference types match here; a list of numbers or structs does not, and
        // the next test then skips it.
        if (value is IEnumerable<object> items)
            items.ForEach(item => InspectValue(item, place));
        else if (value is not IEnumerable && IsGameRecord(value))
            InspectFields(value, place);
    }
}
