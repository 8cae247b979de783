/*
 * Formats durations, cleans texts, searches the scene tree, edits pointer listeners and answers
 * look-ups by reflection. The class keeps no state: the methods work on their arguments, the
 * screen or the current scene. The listener helpers read the delegate stored for an event type,
 * combine it with the callback and store the result again.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Talvane.Game.Shell;

/// <summary>The library's small conveniences for texts, widgets and look-ups.</summary>
public static class Master
{
    private const int SecondsInMinute = 60;
    private const int SecondsInHour = 3600;
    private const int SecondsInDay = 86_400;
    private const int LongestName = 30;

    public static bool IsAndroid => OperatingSystem.IsAndroid();
    public static bool IsPortrait => Screen.Width < Screen.Height;

    /// <summary>
    /// Larger units appear once they are reached: 59 gives "59", 75 gives "01:15", 3600 gives
    /// "01:00:00" and 90000 gives "1d 01:00:00".
    /// </summary>
    public static string ConvertSecond(int second) =>
        TimeSpan
            .FromSeconds(second)
            .ToString(
                second switch
                {
                    < SecondsInMinute => "ss",
                    < SecondsInHour => @"mm\:ss",
                    < SecondsInDay => @"hh\:mm\:ss",
                    _ => @"d'd 'hh\:mm\:ss",
                }
            );

    public static string ConvertSecond2(int second) => TimeSpan.FromSeconds(second).ToString(@"mm\:ss");

    public static string ConvertSecondWithPara(int second)
    {
        var time = TimeSpan.FromSeconds(second);
        // Hours count on past a day, so 90000 seconds reads "25h 00m 00s". Exactly two days is
        // still written out; one second more gives the fixed text.
        return second switch
        {
            < SecondsInMinute => $"{second}s",
            < SecondsInHour => $"{time.Minutes:D2}m {time.Seconds:D2}s",
            <= 2 * SecondsInDay => $"{(int)time.TotalHours:D2}h {time.Minutes:D2}m {time.Seconds:D2}s",
            _ => "> 2 days",
        };
    }

    public static string ConvertMinute(int minute)
    {
        var time = TimeSpan.FromMinutes(minute);
        // Answered separately because dropping zero parts would leave nothing of 0 minutes, which
        // reads "0m" here.
        if (time.TotalHours < 1d)
            return $"{minute}m";
        (int Count, char Unit)[] parts = [(time.Days, 'd'), (time.Hours, 'h'), (time.Minutes, 'm')];
        // Zero parts are left out: 1500 minutes is one day and one hour, so "1d 1h".
        return string.Join(' ', parts.Where(part => part.Count != 0).Select(part => $"{part.Count}{part.Unit}"));
    }

    /// <summary>Makes a text fit to be an analytics name.</summary>
    public static string ConvertString(string? inputString)
    {
        if (string.IsNullOrEmpty(inputString))
            return "";
        string text = char.IsDigit(inputString[0]) ? inputString[1..] : inputString;
        // Spaces become underscores before the filter, which would otherwise delete them: "Big
        // Wins!" ends as "big_wins".
        text = Regex.Replace(text.Replace(' ', '_'), "[^a-zA-Z0-9_]", "").ToLowerInvariant();
        // The cut comes last so that removed characters do not use up the allowed length.
        return text[..Math.Min(text.Length, LongestName)];
    }

    public static bool IsValidStringArray(string?[]? arr) => arr is { Length: > 0 } && !arr.Any(string.IsNullOrEmpty);

    public static string ColorRichText(string st, string hexaColor) => $"<color=#{hexaColor}>{st}</color>";

    public static void ChangeAlpha(Graphic graphic, float a) => graphic.Alpha = a;

    public static void ChangeAlpha(SpriteRenderer sprite, float a) => sprite.color.A = a;

    /// <summary>
    /// Takes the last canvas listed, which relies on the search going from the node upwards.
    /// </summary>
    public static Canvas? GetTopmostCanvas(SceneNode component) =>
        component.GetAllInParents<Canvas>(includeInactive: true).LastOrDefault();

    public static Canvas? GetNearestCanvas(SceneNode component) =>
        component.GetInParents<Canvas>(includeInactive: true);

    public static bool HasTouchScreen() => Keys.IsHeld(Key.MouseLeft);

    /// <summary>Changes the pivot without moving the rectangle on screen.</summary>
    public static void SetPivot(UiRect rect, Vector2 pivot)
    {
        // Worked out while the old pivot is still set, since the difference is needed. For a size
        // of 100 by 40 at scale 1, moving the pivot from (0.5, 0.5) to (0, 0.5) gives a shift of
        // (-50, 0).
        Vector3 shift = new Vector3(rect.Area.Size * (pivot - rect.pivot), 0f) * rect.Transform.LocalScale;
        rect.pivot = pivot;
        // The shift is turned by the local rotation because the position is not measured along the
        // rectangle's own edges.
        rect.position += (rect.Transform.LocalRotation * shift).AsVector2();
    }

    /// <summary>The parent itself or its first descendant of this name, depth first, inactive ones included.</summary>
    public static SceneObject? GetChildByName(SceneObject parent, string childName)
    {
        if (parent.Name == childName)
            return parent;
        foreach (Transform child in parent.Transform.Children)
        {
            if (GetChildByName(child.Owner, childName) is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindAllObjectsOfType<T>()
        where T : class => [.. Scene.Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true))];

    /// <summary>
    /// An event type without listeners yields null, and null plus a callback is just that callback,
    /// so no entry has to exist first.
    /// </summary>
    public static void AddEventTriggerListener(
        EventTrigger trigger,
        EventTriggerType eventType,
        Action<PointerEvent> callback
    ) => trigger.Listeners[eventType] = trigger.Listeners.GetValueOrDefault(eventType) + callback;

    /// <summary>
    /// Needs a delegate equal to the one added; an unknown one changes nothing. Removing the last
    /// callback leaves the key with a null value.
    /// </summary>
    public static void RemoveEventTriggerListener(
        EventTrigger trigger,
        EventTriggerType eventType,
        Action<PointerEvent> callback
    ) => trigger.Listeners[eventType] = trigger.Listeners.GetValueOrDefault(eventType) - callback;

    public static void RemoveAllEventTriggerListener(EventTrigger trigger, EventTriggerType eventType) =>
        trigger.Listeners.Remove(eventType);

    /// <summary>The indices of the designer's calls whose target is gone; the compiler vouches for their methods.</summary>
    public static List<int> DetectEngineEventError(IEnumerable<Binding> bindings) =>
        [.. bindings.Index().Where(entry => !entry.Item.Target.Exists()).Select(entry => entry.Index)];

    /// <summary>
    /// A name without its assembly is sought only in this assembly and the core library; other
    /// types need an assembly-qualified name.
    /// </summary>
    public static bool ClassExist(string className) => Type.GetType(className) is not null;

    public static bool FunctionExistAsPublicInTarget(object target, string functionName) =>
        HasMethod(target, functionName, BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static);

    /// <summary>
    /// Protected and internal methods count too, but static methods and the private ones of a base
    /// class do not.
    /// </summary>
    public static bool FunctionExistAsPrivateInTarget(object target, string functionName) =>
        HasMethod(target, functionName, BindingFlags.NonPublic | BindingFlags.Instance);

    /// <summary>
    /// Compares names across the list because GetMethod throws when a name is overloaded.
    /// </summary>
    private static bool HasMethod(object target, string name, BindingFlags kinds) =>
        target.GetType().GetMethods(kinds).Any(method => method.Name == name);
}
