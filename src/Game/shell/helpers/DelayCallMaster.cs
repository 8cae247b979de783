/*
 * Builds routines that wait for seconds, frames or the end of a frame and then call an action.
 * Nothing runs until a component starts the returned enumerator. The RepeatCall overloads all end
 * in the counted one, and Delay chooses between real and scaled seconds.
 */
namespace Talvane.Game.Shell;

/// <summary>Routines that call later or again and again. The caller starts them on a component of its choice.</summary>
public static class DelayCallMaster
{
    public static IEnumerator<Wait> WaitAndDoIE(float time, Action? OnComplete, bool isUsingUnscaleTime = false)
    {
        yield return Delay(time, isUsingUnscaleTime);
        OnComplete.SafeInvoke();
    }

    public static IEnumerator<Wait> RepeatCall(float timeRate, Action<int>? action, bool isUsingUnscaleTime = false) =>
        RepeatCall(timeRate, int.MaxValue, action, isUsingUnscaleTime);

    public static IEnumerator<Wait> RepeatCall(float timeRate, Action? action, bool isUsingUnscaleTime = false) =>
        RepeatCall(timeRate, _ => action.SafeInvoke(), isUsingUnscaleTime);

    public static IEnumerator<Wait> RepeatCall(
        float timeRate,
        int callTimes,
        Action<int>? action,
        bool isUsingUnscaleTime = false
    )
    {
        for (int call = 0; call < callTimes; call++)
        {
            // Calling before waiting makes the first call immediate, with 0; three calls receive
            // 0, 1 and 2. A count of zero or less calls nothing.
            action.SafeInvoke(call);
            yield return Delay(timeRate, isUsingUnscaleTime);
        }
    }

    public static IEnumerator<Wait> WaitForEndOfFrame(Action? action)
    {
        yield return Wait.EndOfFrame;
        action.SafeInvoke();
    }

    public static IEnumerator<Wait> WaitForFrame(Action? action, int frame = 1)
    {
        // With zero frames the loop is skipped and the action runs without waiting.
        for (int passed = 0; passed < frame; passed++)
            yield return Wait.Frame;
        action.SafeInvoke();
    }

    private static Wait Delay(float seconds, bool isRealTime) =>
        isRealTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
}
