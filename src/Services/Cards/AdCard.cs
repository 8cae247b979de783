namespace Talvane.Services.Cards;

/// <summary>The shapes that a house ad comes in.</summary>
public enum CardKind
{
    FullScreen,

    /// <summary>Full screen, with a reward for staying to the end.</summary>
    Video,
    Banner,
    Rectangle,
}

/// <summary>One house ad on screen: what the stand-ins and whoever draws it both need to know.</summary>
public sealed class AdCard(CardKind kind)
{
    /// <summary>Raised in every frame while the card is up, also while it holds the game.</summary>
    public event Action? Ticked;
    public event Action? Clicked;

    /// <summary>The card has been watched for its <see cref="Duration"/>.</summary>
    public event Action? Finished;
    public event Action? Collapsed;
    public event Action? Closed;

    public CardKind Kind => kind;
    public bool IsFullScreen => kind is CardKind.FullScreen or CardKind.Video;

    /// <summary>Real seconds until a video's reward, or until another card may be closed.</summary>
    public float Duration { get; init; }

    /// <summary>Whether the player is offered a way to close it.</summary>
    public bool IsClosable { get; init; } = true;

    /// <summary>The card's middle, as fractions of the screen from the bottom left; it never leaves the screen.</summary>
    public Vector2 Centre { get; set; } = new(0.5f);
    public bool IsHidden { get; set; }
    public bool IsExpanded { get; set; }
    public float Elapsed { get; private set; }
    public bool IsFinished { get; private set; }
    public bool IsClosed { get; private set; }
    public bool CanClose => IsClosable && (IsFinished || kind == CardKind.Video);

    public void Click() => Clicked?.Invoke();

    public void Collapse()
    {
        if (!IsExpanded)
            return;
        IsExpanded = false;
        Collapsed?.Invoke();
    }

    public void Close()
    {
        if (IsClosed)
            return;
        IsClosed = true;
        Closed?.Invoke();
    }

    internal void Tick(float seconds)
    {
        Elapsed += seconds;
        if (!IsFinished && Elapsed >= Duration)
        {
            IsFinished = true;
            Finished?.Invoke();
        }
        Ticked?.Invoke();
    }
}
