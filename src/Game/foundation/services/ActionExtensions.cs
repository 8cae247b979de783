/*
 * Lets callers raise a delegate without a null test of their own. An extension method can be
 * called on null, so an unset delegate does nothing, though the caller's argument expressions are
 * still evaluated. An exception from a handler reaches the caller.
 */
namespace Talvane.Game.Foundation;

/// <summary>Calls a delegate only if it is set.</summary>
public static class ActionExtensions
{
    public static void SafeInvoke(this Action? action) => action?.Invoke();

    public static void SafeInvoke<T>(this Action<T>? action, T argument) => action?.Invoke(argument);

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? action, T1 first, T2 second) =>
        action?.Invoke(first, second);

    public static void SafeInvoke<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 first, T2 second, T3 third) =>
        action?.Invoke(first, second, third);

    public static void SafeInvoke<T1, T2, T3, T4>(
        this Action<T1, T2, T3, T4>? action,
        T1 first,
        T2 second,
        T3 third,
        T4 fourth
    ) => action?.Invoke(first, second, third, fourth);
}
