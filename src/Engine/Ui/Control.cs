namespace Talvane.Engine.Ui;

/// <summary>A widget that the player operates; it lights up under the pointer and darkens while pressed.</summary>
public abstract class Control : Widget, IPressHandler
{
    private const float HoverHighlight = 0.16f;
    private const float PressHighlight = -0.22f;
    private const float HighlightSpeed = 3;

    /// <summary>A control that is not interactable is drawn faded.</summary>
    public bool interactable = true;

    /// <summary>What shows the hover and pressed states.</summary>
    public Graphic? face;

    public List<Binding> bindings = [];

    /// <summary>The player has operated the control; raised before its effect, which may hide it.</summary>
    public event Action? Used;

    /// <summary>Interactable itself and in every group above it.</summary>
    public bool IsUsable
    {
        get
        {
            for (Transform? node = Transform; node is not null; node = node.Parent)
            {
                if (node.Get<UiGroup>() is { Enabled: true, interactable: false })
                    return false;
            }
            return interactable && IsActiveAndEnabled;
        }
    }

    private protected bool IsPressed { get; private set; }
    private protected bool IsHovered => World.Local<CanvasStack>().Pointer.Hovered == Owner;

    /// <summary>Calls a target on each click or change. The call must use its argument and capture no scene object.</summary>
    public void Bind<T>(T target, Action<T> call)
        where T : SceneNode => bindings.Add(new Binding(target, node => call((T)node)));

    void IPressHandler.OnPointerDown(PointerEvent press)
    {
        IsPressed = IsUsable;
        if (IsPressed)
            OnPressed(press);
    }

    void IPressHandler.OnPointerUp(PointerEvent press) => IsPressed = false;

    void IPressHandler.OnPointerClick(PointerEvent press) => Use();

    protected override void OnFrame() => FadeHighlight();

    internal void FadeHighlight()
    {
        float target =
            IsPressed ? PressHighlight
            : IsHovered && IsUsable ? HoverHighlight
            : 0;
        face?.Highlight = Maths.MoveTowards(face.Highlight, target, HighlightSpeed * Clock.UnscaledDelta);
    }

    protected override void OnDisable()
    {
        IsPressed = false;
        face?.Highlight = 0;
    }

    private protected virtual void OnPressed(PointerEvent press) { }

    private protected virtual void OnUsed() { }

    private protected void Use()
    {
        if (!IsUsable)
            return;
        Used?.Invoke();
        OnUsed();
    }

    private protected void CallBindings()
    {
        foreach (Binding binding in bindings)
        {
            if (binding.Target.Exists())
                binding.Call(binding.Target);
        }
    }
}
