/*
 * Splits a text into a queue of pages and types them one at a time with a routine. SetText loads
 * the queue and starts the first page. The continue button first completes a page still being
 * typed, then moves on, and after the last page asks for an interstitial and closes. The exit
 * button does so at once, and both end in Close, which calls the callback given to SetText.
 */
namespace Talvane.Game.Progression;

/// <summary>A dialogue that is typed out page by page.</summary>
public sealed class QuestNotificationPanel : AbstractPanel
{
    private static readonly string[] separators = ["\\n", "\n", "\r"];

    public Label textHeader = null!;
    public Label textContent = null!;
    public Button buttonContinue = null!;
    public Button buttonExit = null!;
    public int symbolsPerSecond = 20;

    private Queue<string> pages = [];
    private string currentPage = "";
    private Routine? typing;
    private Action? close;

    [RunTime]
    public string Content
    {
        get => textContent.text;
        set => textContent.text = value;
    }

    private bool IsTyping => typing is { IsDone: false };

    public override PanelType GetPanelType() => PanelType.QuestNotification;

    /// <param name="content">A line break, or a backslash and n, starts a new page.</param>
    public void SetText(string name, string content, Action close)
    {
        textHeader.text = name;
        // Blanked first, so that CompletePage stops a routine left from an earlier text and clears
        // the label instead of filling in the old page.
        currentPage = "";
        CompletePage();
        pages = new(content.Split(separators, StringSplitOptions.RemoveEmptyEntries));
        ShowNextPage();
        this.close = close;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buttonContinue.Clicked += Continue;
        buttonExit.Clicked += () => QuestAds.Exit(Close);
    }

    private void Continue()
    {
        if (IsTyping)
            CompletePage();
        else if (!ShowNextPage())
            QuestAds.Continue(Close);
    }

    private void Close()
    {
        CompletePage();
        close.SafeInvoke();
    }

    private void CompletePage()
    {
        typing?.Stop();
        Content = currentPage;
    }

    private bool ShowNextPage()
    {
        if (!pages.TryDequeue(out string? page))
            return false;
        currentPage = page;
        typing = StartRoutine(Type(page));
        return true;
    }

    private IEnumerator<Wait> Type(string page)
    {
        // A symbol waits for whole frames: at 20 a second the step is 0.05 s, which at 30 frames a
        // second takes two frames, about 0.067 s.
        float step = 1f / symbolsPerSecond;
        for (int length = 1; length <= page.Length; length++)
        {
            Content = page[..length];
            // The game is paused, so its own time would stand still.
            for (float waited = 0f; waited < step; waited += Clock.UnscaledDelta)
                yield return Wait.Frame;
        }
    }
}
