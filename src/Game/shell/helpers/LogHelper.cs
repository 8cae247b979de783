/*
 * Builds colour-tagged trace lines and writes them through Log.Info. Where a method takes
 * memberName, the compiler fills in the calling member's name unless the caller passes a value.
 */
using System.Runtime.CompilerServices;

namespace Talvane.Game.Shell;

/// <summary>Coloured trace lines, all at the information level.</summary>
public static class LogHelper
{
    /// <summary>
    /// Closes the bracket before it as well as the colour tag, so a line that ends with it must
    /// have opened both.
    /// </summary>
    private const string End = "]</color>";

    public static void LogYellow(string mess) => Log.Info("<color=yellow>[LOG]" + mess + "</color>");

    public static void LogPurple(string mess) => Log.Info("<color=#FF00E6>[LOG]" + mess + "</color>");

    /// <summary>
    /// There is no message parameter: a string passed here takes the place of the caller's name.
    /// </summary>
    public static void LogError([CallerMemberName] string memberName = "") =>
        Log.Info("<color=red>[CHECK POINT]-[" + memberName + End);

    /// <summary>
    /// Only null selects the short form; an empty message still gets the dash.
    /// </summary>
    public static void CheckPoint(string? mess = null, [CallerMemberName] string memberName = "") =>
        Log.Info(
            mess is null
                ? "<color=yellow>[CHECK POINT]-[" + memberName + End
                : "<color=yellow>[CHECK POINT]-[" + memberName + "] - " + mess + "</color>"
        );

    public static void CheckCode([CallerMemberName] string memberName = "") =>
        Log.Info("<color=#FFA500>[Code comment]-[" + memberName + End);

    public static void LogLine(
        object? value,
        [CallerMemberName] string memberName = "",
        [CallerLineNumber] int lineNumber = 0
    ) =>
        Log.Info(
            string.Format("<color=yellow>[CHECK LINE]-[{0}] at line {1} : {2}</color>", memberName, lineNumber, value)
        );

    /// <summary>
    /// The tag is derived from the method's name, so renaming the method changes the logged text.
    /// </summary>
    public static void Todo(string todo, [CallerMemberName] string memberName = "") =>
        Log.Info(
            "<color=#1AFFFF>[" + nameof(Todo).ToUpperInvariant() + "]-[" + memberName + "] - " + todo + "</color>"
        );

    public static void CheckPointRemove([CallerMemberName] string memberName = "") =>
        Log.Info("<color=yellow>[COMMENT CODE][" + memberName + End);

    public static void CheckPointBoolRemove([CallerMemberName] string memberName = "") =>
        Log.Info("<color=yellow>[Return true][" + memberName + End);
}
