/*
 * Starts a routine on the caller's component that waits on one shared condition, the reachability
 * of the network, and then runs the callback.
 */
namespace Talvane.Game.Shell;

/// <summary>Waits for a network.</summary>
public static class InternetManager
{
    private static readonly Wait ieWaitInternet = Wait.Until(() => IsInternetAvailable);

    public static bool IsInternetAvailable => Network.IsReachable;

    public static void WaitInternet(Component component, Action? callback)
    {
        component.StartRoutine(WaitThenCall());

        IEnumerator<Wait> WaitThenCall()
        {
            yield return ieWaitInternet;
            callback.SafeInvoke();
        }
    }
}
