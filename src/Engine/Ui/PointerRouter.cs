/*
 * Runs once for each input sample: it finds the graphic under the cursor, updates Hovered, then
 * starts a press, continues a drag or releases. Handlers are looked up from the graphic towards
 * the root, separately for presses and drags, so the two can be different objects. Both are
 * remembered from the press until it ends, and so keep receiving events when the pointer leaves
 * them.
 */
namespace Talvane.Engine.Ui;

/// <summary>Turns the free cursor into hovers, presses, clicks, drags and scrolls on the widget under it.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 6;

    private readonly CanvasStack canvases;
    private SceneObject? pressed;
    private SceneObject? dragged;
    private Vector2 pressPosition;
    private bool isDragging;

    public PointerRouter(CanvasStack canvases)
    {
        this.canvases = canvases;
        InputState.Current.Sampled += Route;
    }

    /// <summary>The object whose handlers a press would reach now.</summary>
    public SceneObject? Hovered { get; private set; }

    private PointerEvent Now => new(Mouse.Position, Mouse.Delta, pressPosition);

    private static SceneObject? FindHandler<T>(Graphic? hit)
    {
        // The nearest object with an active handler wins, and those above it hear nothing.
        for (Transform? node = hit?.Transform; node is not null; node = node.Parent)
        {
            foreach (Component component in node.Owner.Components)
            {
                if (component is T && component.IsActiveAndEnabled)
                    return node.Owner;
            }
        }
        return null;
    }

    private static void Send<T>(SceneObject? target, PointerEvent data, Action<T, PointerEvent> call)
    {
        // The target was chosen at the press and may have been destroyed or deactivated since.
        if (!target.Exists() || !target.IsActive)
            return;
        foreach (Component component in target.Components)
        {
            if (component is not T handler || !component.Enabled)
                continue;
            // A handler that throws must not keep the others from hearing the event, or stop the
            // router before it resets its state.
            try
            {
                call(handler, data);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    private void Route()
    {
        // A locked mouse hits nothing, and since it also skips Drag below, locking it in mid-press
        // releases the press without a click.
        Graphic? hit = Mouse.IsLocked ? null : canvases.HitTest(Mouse.Position);
        // Must come first, as Press takes its target from Hovered and Release compares against it.
        Hovered = FindHandler<IPressHandler>(hit);
        if (hit is not null && Mouse.Wheel != 0)
            hit.GetInParents<ScrollView>()?.Scroll(Mouse.Wheel);

        if (Keys.WentDown(Key.MouseLeft))
            Press(hit);
        else if (Keys.IsHeld(Key.MouseLeft) && !Mouse.IsLocked)
            Drag();
        else
            Release();

        // No hook runs in a suspension, yet the controls that cover the game must still answer the pointer.
        if (Suspension.IsOn)
            Scene.FindAll<Control>().ForEach(static control => control.FadeHighlight());
    }

    private void Press(Graphic? hit)
    {
        // Taken by any graphic that is hit, even if no handler hears the press.
        InputState.Current.ClickTaken = hit is not null;
        (pressed, dragged, pressPosition) = (Hovered, FindHandler<IDragHandler>(hit), Mouse.Position);
        Send<IPressHandler>(pressed, Now, static (handler, data) => handler.OnPointerDown(data));
    }

    private void Drag()
    {
        if (dragged is null || Mouse.Delta == Vector2.Zero)
            return;
        PointerEvent movement = Now;
        if (!isDragging)
        {
            if (Vector2.Distance(Mouse.Position, pressPosition) < DragThreshold)
                return;
            isDragging = true;
            // The first movement covers the whole way from the press, so the threshold loses
            // nothing: after steps of 4 and 3 pixels in one direction it is 7. OnDragBegin and the
            // first OnDrag both receive it.
            movement = movement with { Delta = Mouse.Position - pressPosition };
            // A drag by another object ends the press without a click. If one object handles both,
            // its press goes on, and it is still clicked when released over it.
            if (pressed != dragged)
                EndPress(clicks: false);
            Send<IDragHandler>(dragged, movement, static (handler, data) => handler.OnDragBegin(data));
        }
        Send<IDragHandler>(dragged, movement, static (handler, data) => handler.OnDrag(data));
    }

    private void Release()
    {
        // Runs in every sample with the button up; with nothing pressed, Send ignores the null
        // target.
        EndPress(clicks: pressed == Hovered);
        if (isDragging)
            Send<IDragHandler>(dragged, Now, static (handler, data) => handler.OnDragEnd(data));
        (dragged, isDragging) = (null, false);
    }

    private void EndPress(bool clicks)
    {
        Send<IPressHandler>(pressed, Now, static (handler, data) => handler.OnPointerUp(data));
        if (clicks)
            Send<IPressHandler>(pressed, Now, static (handler, data) => handler.OnPointerClick(data));
        // Cleared so that the release after a drag does not send OnPointerUp again.
        pressed = null;
    }
}
