namespace Talvane.Engine.Scenes;

/// <summary>Fixes which component types get each hook first. The engine's own components precede them all.</summary>
public static class HookOrder
{
    internal const int Engine = int.MinValue;

    /// <summary>Lower runs earlier, and the default is 0. Set it before any such component is made.</summary>
    public static void Set<T>(int order)
        where T : Component => World.Local<Orders>()[typeof(T)] = order;

    internal static int Of(Component component) =>
        World.Local<Orders>().GetValueOrDefault(component.GetType(), component.Kind.IsEngine ? Engine : 0);

    private sealed class Orders : Dictionary<Type, int>;
}
