namespace Talvane.Engine.Input;

/// <summary>An on-screen control that the pointer or its keys operate, and only while it is active and enabled.</summary>
public abstract class TouchControl : Widget, IPressHandler
{
    private protected bool IsTouched { get; private set; }

    private static TouchControlSet Set => World.Local<TouchControlSet>();

    void IPressHandler.OnPointerDown(PointerEvent press) => IsTouched = true;

    void IPressHandler.OnPointerUp(PointerEvent press) => IsTouched = false;

    internal abstract void Sample(TouchControlSet set);

    protected override void OnEnable() => Set.Offered = [.. Set.Offered, this];

    protected override void OnDisable()
    {
        IsTouched = false;
        Set.Offered = Array.FindAll(Set.Offered, control => control != this);
    }
}
