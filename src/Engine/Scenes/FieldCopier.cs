using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Talvane.Engine.Scenes;

/// <summary>
/// Copies the plain values among a component class's designer's fields. They are most of what a new car or passer-by
/// is given, and reflection would box each one.
/// </summary>
internal sealed class FieldCopier
{
    private static readonly ConcurrentDictionary<Type, FieldCopier> Known = new();

    private FieldCopier(Type type)
    {
        ILookup<bool, FieldInfo> byPlainness = DesignerFields.Of(type).ToLookup(field => IsPlainValue(field.FieldType));
        CopyPlainValues = Compile(byPlainness[true]);
        OtherFields = [.. byPlainness[false]];
    }

    /// <summary>From the first component to the second.</summary>
    public Action<Component, Component> CopyPlainValues { get; }

    /// <summary>The fields that may lead to objects, which are left to the caller.</summary>
    public FieldInfo[] OtherFields { get; }

    public static FieldCopier Of(Type type) => Known.GetOrAdd(type, static type => new FieldCopier(type));

    public static bool IsPlainValue(Type type) =>
        type.IsPrimitive
        || type.IsEnum
        || type == typeof(string)
        || (type.IsValueType && DesignerFields.AllOf(type).All(field => IsPlainValue(field.FieldType)));

    private static Action<Component, Component> Compile(IEnumerable<FieldInfo> fields)
    {
        if (!fields.Any())
            return static (_, _) => { };

        Type[] parameters = [typeof(Component), typeof(Component)];
        var method = new DynamicMethod(nameof(CopyPlainValues), null, parameters, restrictedSkipVisibility: true);
        ILGenerator code = method.GetILGenerator();
        foreach (FieldInfo field in fields)
        {
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(OpCodes.Ldfld, field);
            code.Emit(OpCodes.Stfld, field);
        }
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<Component, Component>>();
    }
}
