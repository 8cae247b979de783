using System.Runtime.CompilerServices;

namespace Talvane.Game.Shell;

/// <summary>Coloured trace lines, all at the information level.</summary>
public static class LogHelper
{
    public static void LogYellow(string mess) => Write("yellow", $"[LOG]{mess}");

    public static void LogPurple(string mess) => Write("#FF00E6", $"[LOG]{mess}");

    public static void LogError([CallerMemberName] string memberName = "") =>
        Write("red", $"[CHECK POINT]-[{memberName}]");

    public static void CheckPoint(string? mess = null, [CallerMemberName] string memberName = "") =>
        Write("yellow", mess is null ? $"[CHECK POINT]-[{memberName}]" : $"[CHECK POINT]-[{memberName}] - {mess}");

    public static void CheckCode([CallerMemberName] string memberName = "") =>
        Write("#FFA500", $"[Code comment]-[{memberName}]");

    public static void LogLine(
        object? value,
        [CallerMemberName] string memberName = "",
        [CallerLineNumber] int lineNumber = 0
    ) => Write("yellow", $"[CHECK LINE]-[{memberName}] at line {lineNumber} : {value}");

    public static void Todo(string todo, [CallerMemberName] string memberName = "") =>
        Write("#1AFFFF", $"[{nameof(Todo).ToUpperInvariant()}]-[{memberName}] - {todo}");

    public static void CheckPointRemove([CallerMemberName] string memberName = "") =>
        Write("yellow", $"[COMMENT CODE][{memberName}]");

    public static void CheckPointBoolRemove([CallerMemberName] string memberName = "") =>
        Write("yellow", $"[Return true][{memberName}]");

    private static void Write(string color, string text) => Log.Info($"<color={color}>{text}</color>");
}
