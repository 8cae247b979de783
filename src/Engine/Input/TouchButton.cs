namespace Talvane.Engine.Input;

/// <summary>A button that the game reads by its object's name.</summary>
public sealed class TouchButton : TouchControl
{
    public Key[] keys = [];

    /// <summary>An invisible button still works.</summary>
    public bool visible = true;

    /// <summary>Shows the sprites below; while the normal one is unset, the image is left alone.</summary>
    public Image? icon;
    public Sprite? normalSprite;
    public Sprite? pressedSprite;
    public Color normalColor = Color.White;

    /// <summary>Drawn only while the button is held.</summary>
    public Graphic? pressedMark;

    private bool wasTouched;

    public bool IsHeld { get; private set; }

    /// <summary>Gives the button one sprite for both states.</summary>
    public void SetSprite(Sprite? sprite)
    {
        normalSprite = pressedSprite = sprite;
        icon?.sprite = sprite;
        icon?.Enabled = sprite is not null;
    }

    internal override void Sample(TouchControlSet set)
    {
        bool wentDown = IsTouched && !wasTouched;
        IsHeld = wasTouched = IsTouched;
        foreach (Key key in keys)
        {
            if (key == Key.MouseLeft && InputState.Current.ClickTaken)
                continue;
            IsHeld |= Keys.IsHeld(key);
            wentDown |= Keys.WentDown(key);
        }

        if (IsHeld)
            set.Held.Add(Owner.Name);
        if (wentDown)
            set.Pressed.Add(Owner.Name);
    }

    protected override void OnLateFrame()
    {
        pressedMark?.Enabled = IsHeld;
        if (icon is null || normalSprite is null)
            return;
        icon.sprite = IsHeld ? pressedSprite ?? normalSprite : normalSprite;
        icon.color = normalColor;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsHeld = wasTouched = false;
    }
}
