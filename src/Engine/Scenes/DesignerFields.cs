using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Talvane.Engine.Scenes;

/// <summary>
/// Says which fields of a type the designer sets: public ones, those behind a public settable property or a public
/// list, and those marked <see cref="DesignerAttribute"/>; never delegates or <see cref="RunTimeAttribute"/> state.
/// </summary>
public static class DesignerFields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Known = new();

    public static IReadOnlyList<FieldInfo> Of(Type type) =>
        Known.GetOrAdd(type, static type => [.. AllOf(type).Where(IsDesignerField)]);

    /// <summary>Every instance field, those of base classes included, short of the engine's own book-keeping.</summary>
    internal static IEnumerable<FieldInfo> AllOf(Type type)
    {
        for (Type? owner = type; owner is not null && owner != typeof(Component); owner = owner.BaseType)
        {
            foreach (FieldInfo field in owner.GetFields(Declared))
                yield return field;
        }
    }

    internal static bool IsRunTime(FieldInfo field) =>
        field.IsDefined(typeof(RunTimeAttribute))
        || PropertyOf(field)?.IsDefined(typeof(RunTimeAttribute)) == true
        || field.DeclaringType!.GetEvent(field.Name, Declared) is not null;

    private static bool IsDesignerField(FieldInfo field)
    {
        if (IsRunTime(field) || field.FieldType.IsAssignableTo(typeof(Delegate)))
            return false;
        if (field.IsPublic || field.IsDefined(typeof(DesignerAttribute)))
            return true;
        return PropertyOf(field) is { GetMethod.IsPublic: true } property
            && (property.SetMethod?.IsPublic ?? field.FieldType.IsAssignableTo(typeof(IList)));
    }

    // The compiler names a property's field "<Name>k__BackingField".
    private static PropertyInfo? PropertyOf(FieldInfo field) =>
        field.Name[0] == '<'
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : null;
}
