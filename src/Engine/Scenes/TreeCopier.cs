/*
 * Copies a scene tree in two passes. CopyObject first creates the objects, transforms and
 * components, noting each original beside its copy; CopyDesignerFields then fills the components'
 * fields, when a reference to any node of the tree can already be resolved. The same table takes
 * in arrays, dictionaries and records as they are met, so shared ones stay shared and loops end.
 * Copiers are reused through a stack kept per world, so their tables must be empty when they go
 * back.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Talvane.Engine.Scenes;

/// <summary>
/// Copies an object tree. Lists and records are copied deeply, references inside the tree lead to the copy, and
/// references to assets and to other objects are kept.
/// </summary>
internal sealed class TreeCopier
{
    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Holds per type the fields that a shallow copy does not settle; an empty entry means that a
    /// shallow copy is enough.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, (FieldInfo Field, bool IsRunTime)[]> FieldsToRevisit = new();

    /// <summary>
    /// Keyed by reference, so that two equal records get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];

    public static T Copy<T>(T original, Transform? parent, Pose? pose)
        where T : SceneNode
    {
        T copy = null!;
        Scene.Build(() =>
        {
            // A copier's tables weigh as much as the copy, so they are used again.
            Spares spares = World.Local<Spares>();
            // Popped while in use, so a copy begun within this one takes another copier. One that
            // throws is not pushed back with half-filled tables.
            TreeCopier copier = spares.TryPop(out TreeCopier? spare) ? spare : new();
            copy = (T)copier.CopyTree(original, parent.OrNull(), pose);
            spares.Push(copier);
        });
        return copy;
    }

    private static (FieldInfo Field, bool IsRunTime)[] FieldsOfRecord(Type type) =>
        FieldsToRevisit.GetOrAdd(
            type,
            static type =>
                FieldCopier.IsPlainValue(type)
                    ? []
                    :
                    [
                        .. DesignerFields
                            .AllOf(type)
                            .Where(field => !FieldCopier.IsPlainValue(field.FieldType))
                            .Select(field => (field, DesignerFields.IsRunTime(field))),
                    ]
        );

    private object CopyTree(SceneNode original, Transform? parent, Pose? pose)
    {
        SceneObject root = CopyObject(original.Owner, parent, Template.CopySuffix);
        if (pose is { } place)
            root.Transform.Pose = place;
        CopyDesignerFields();

        // Looked up before the table is cleared. Given a component, the whole object is copied but
        // the component's twin is returned.
        object counterpart = copies[original];
        copies.Clear();
        components.Clear();
        return counterpart;
    }

    private SceneObject CopyObject(SceneObject original, Transform? parent, string suffix)
    {
        // The span's length is fixed before the copy is attached, so a copy put directly under its
        // original is not copied into itself.
        ReadOnlySpan<Transform> children = original.Transform.Children;
        var copy = new SceneObject(original.Name + suffix, parent) { Tag = original.Tag, Layer = original.Layer };
        copy.SetActive(original.IsActiveSelf);
        copy.Transform.SetLocalPose(original.Transform.LocalPosition, original.Transform.LocalRotation);
        copy.Transform.LocalScale = original.Transform.LocalScale;
        copy.ReserveComponents(original.Components.Length);
        copy.Transform.ReserveChildren(children.Length);
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;

        foreach (Component component in original.Components)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Enabled = component.Enabled;
            copies[component] = copy.Add(twin);
            components.Add((component, twin));
        }
        foreach (Transform child in children)
            CopyObject(child.Owner, copy.Transform, suffix: "");
        return copy;
    }

    private void CopyDesignerFields()
    {
        foreach (var (original, copy) in components)
        {
            var fields = FieldCopier.Of(original.GetType());
            fields.CopyPlainValues(original, copy);
            foreach (FieldInfo field in fields.OtherFields)
                field.SetValue(copy, CopyValue(field.GetValue(original)));
        }
    }

    /// <summary>
    /// The order of cases matters: the table is asked before the SceneNode case, so a node inside
    /// the tree leads to its copy and one outside is kept. A list has no case of its own and goes
    /// to CopyRecord.
    /// </summary>
    private object? CopyValue(object? value) =>
        value switch
        {
            null or string or Asset or Delegate or MemberInfo => value,
            ValueType => FieldsOfRecord(value.GetType()).Length == 0 ? value : CopyRecord(value),
            _ when copies.TryGetValue(value, out object? known) => known,
            SceneNode => value,
            Array array => CopyArray(array),
            IDictionary dictionary => CopyDictionary(dictionary),
            _ => CopyRecord(value),
        };

    private Array CopyArray(Array array)
    {
        // Entered before its elements are copied, so that an array reached again through them
        // resolves to this copy. Plain elements need only the clone.
        var copy = (Array)(copies[array] = array.Clone());
        if (array.Rank == 1 && !FieldCopier.IsPlainValue(array.GetType().GetElementType()!))
        {
            for (int i = 0; i < copy.Length; i++)
                copy.SetValue(CopyValue(array.GetValue(i)), i);
        }
        return copy;
    }

    // Copied by entry, since a remapped key hashes differently.
    private IDictionary CopyDictionary(IDictionary dictionary)
    {
        var copy = (IDictionary)(copies[dictionary] = Activator.CreateInstance(dictionary.GetType())!);
        foreach (DictionaryEntry entry in dictionary)
            copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }

    private object CopyRecord(object record)
    {
        object copy = copies[record] = ShallowCopy(record);
        // Run-time fields are cleared, since the shallow copy brought the original's values along;
        // null sets a value type field to its default. A boxed struct is changed inside its box,
        // so this serves structs too.
        foreach (var (field, isRunTime) in FieldsOfRecord(record.GetType()))
            field.SetValue(copy, isRunTime ? null : CopyValue(field.GetValue(record)));
        return copy;
    }

    private sealed class Spares : Stack<TreeCopier>;
}
