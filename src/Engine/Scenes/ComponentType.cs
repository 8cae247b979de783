using System.Collections.Concurrent;
using System.Reflection;

namespace Talvane.Engine.Scenes;

/// <summary>What the engine learns once about a component class: its hooks and its by-name methods.</summary>
internal sealed class ComponentType
{
    private const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, ComponentType> Known = new();

    private readonly ConcurrentDictionary<(string Name, Type? Argument), Receiver?> receivers = new();
    private readonly Type type;
    private readonly int overridden;

    private ComponentType(Type type)
    {
        this.type = type;
        IsEngine = type.Assembly == typeof(Component).Assembly;
        foreach (Hook hook in Enum.GetValues<Hook>())
        {
            MethodInfo? method = type.GetMethod($"On{hook}", InstanceMembers, Type.EmptyTypes);
            if (method is not null && method.DeclaringType != typeof(Component))
                overridden |= 1 << (int)hook;
        }
    }

    public bool IsEngine { get; }

    public static ComponentType Of(Type type) => Known.GetOrAdd(type, static type => new ComponentType(type));

    public bool Overrides(Hook hook) => (overridden & 1 << (int)hook) != 0;

    /// <summary>Calls the named method that takes the argument, or else the one that takes none.</summary>
    public bool TryCall(Component target, string name, object? argument)
    {
        Receiver? receiver = receivers.GetOrAdd((name, argument?.GetType()), FindReceiver, type);
        if (receiver is null)
            return false;
        try
        {
            _ = receiver.TakesArgument ? receiver.Method.Invoke(target, argument) : receiver.Method.Invoke(target);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, target);
        }
        return true;
    }

    private static Receiver? FindReceiver((string Name, Type? Argument) message, Type type)
    {
        for (Type owner = type; owner != typeof(Component); owner = owner.BaseType!)
        {
            if (
                message.Argument is { } argument
                && owner.GetMethod(message.Name, InstanceMembers, [argument]) is { } one
            )
                return new Receiver(MethodInvoker.Create(one), TakesArgument: true);
            if (owner.GetMethod(message.Name, InstanceMembers, Type.EmptyTypes) is { } none)
                return new Receiver(MethodInvoker.Create(none), TakesArgument: false);
        }
        return null;
    }

    private sealed record Receiver(MethodInvoker Method, bool TakesArgument);
}
