using Talvane.Content.Interface;

namespace Talvane.Playtest;

/// <summary>
/// Steps that operate the interface through the mouse. A widget is named by its object's name, the end of its path
/// ("Pause/Resume") or the text of a label; of several, the first that the pointer can reach is meant.
/// </summary>
public static class WidgetSteps
{
    private const float Patience = 2;
    private const int MostWheelSteps = 200;

    extension(Scenario scenario)
    {
        /// <summary>Waits briefly for the widget, scrolls its list to it if need be, and clicks its middle.</summary>
        public void Click(string widget) => scenario.ClickAt(scenario.Reach(widget).ScreenArea.Center);

        public void Click(Component widget) =>
            scenario.ClickAt(scenario.Reach(widget.Require<UiRect>()).ScreenArea.Center);

        /// <summary>Whether the widget could be clicked now, without scrolling.</summary>
        public bool CanClick(string widget) => !Mouse.IsLocked && Matches(widget).Any(IsReachable);

        /// <summary>Whether an action's button is showing, and so answers its key.</summary>
        public bool Offers(ControlBinding action) =>
            Scene.FindAll<TouchButton>().Exists(button => button.Owner.Name == action.Name);

        /// <summary>Whether an active label that is not faded out holds this text.</summary>
        public bool Shows(string text) => ShownTexts().Any(shown => shown.Contains(text));

        /// <summary>Drags a slider's handle to a fraction of its track.</summary>
        public void DragSlider(string widget, float fraction)
        {
            UiRect handle =
                scenario.Reach(widget).Require<Slider>().handle
                ?? throw new ScenarioFailedException($"'{widget}' has no handle");
            Rect track = handle.Transform.Parent!.Require<UiRect>().ScreenArea;
            scenario.Drag(handle.ScreenArea.Center, track.Center with { X = track.X + track.Width * fraction });
        }

        private UiRect Reach(string widget)
        {
            scenario.Within(
                Patience,
                $"'{widget}' shows",
                () => Matches(widget).Any(),
                () => $"only: {string.Join(" | ", ShownTexts())}"
            );
            List<UiRect> matches = [.. Matches(widget)];
            return scenario.Reach(matches.Find(IsReachable) ?? matches[0]);
        }

        private UiRect Reach(UiRect widget)
        {
            scenario.Within(Patience, "the cursor is free", () => !Mouse.IsLocked);
            if (widget.GetInParents<ScrollView>() is { } list)
                scenario.ScrollTo(widget, list);
            scenario.Within(
                Patience,
                $"the pointer can reach {widget.Owner}",
                () => IsReachable(widget),
                () => $"{HitAt(widget)?.Owner.ToString() ?? "nothing"} under it at {widget.ScreenArea.Center}"
            );
            return widget;
        }

        private void ScrollTo(UiRect widget, ScrollView list)
        {
            Rect view = list.Rect.ScreenArea;
            for (int i = 0; i < MostWheelSteps && !view.Contains(widget.ScreenArea.Center); i++)
            {
                Vector2 away = widget.ScreenArea.Center - view.Center;
                scenario.PointAt(view.Center);
                scenario.Scroll(Maths.Sign(list.horizontal ? -away.X : away.Y));
            }
        }
    }

    private static IEnumerable<UiRect> Matches(string widget) =>
        Scene
            .FindAll<UiRect>()
            .Where(rect =>
                $"/{rect.Transform.Path}".EndsWith($"/{widget}", StringComparison.Ordinal)
                || rect.Get<Label>()?.text == widget
            );

    private static IEnumerable<string> ShownTexts() =>
        from label in Scene.FindAll<Label>()
        where label is { Enabled: true, Alpha: > 0, text.Length: > 0 }
        where label.GetAllInParents<UiGroup>().TrueForAll(fade => fade.alpha > 0)
        select label.text;

    private static Graphic? HitAt(UiRect widget) =>
        new Rect(0, 0, Screen.Width, Screen.Height).Contains(widget.ScreenArea.Center)
            ? UiScreen.HitTest(widget.ScreenArea.Center)
            : null;

    // A press there must go to the handler that the widget has, or is a part of.
    private static bool IsReachable(UiRect widget) =>
        widget.Exists()
        && widget.GetInParents<IPressHandler>() is Component handler
        && HitAt(widget)?.GetInParents<IPressHandler>() is Component reached
        && reached.Owner == handler.Owner;
}
