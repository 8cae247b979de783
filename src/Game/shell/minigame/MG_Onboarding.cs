/*
 * Holds the player still while the splash is up, and closes it for good through Finish, which both
 * the start and skip buttons call. On later visits OnCreate finds the stored flag and switches the
 * splash off before stopping the player or listening to the buttons.
 */
namespace Talvane.Game.Shell;

/// <summary>The splash of the mini-game's first visit: pages to turn, and on the last a button that starts the game.</summary>
public sealed class MG_Onboarding : Component
{
    public const string SeenKey = "MG_OnboardingSeen";

    public ContentCarousel carousel = null!;
    public SceneObject nextButton = null!;
    public Button startButton = null!;
    public Button skipButton = null!;

    /// <summary>Outside the splash, which it outlives.</summary>
    public FadeUI fade = null!;

    public static bool IsSeen
    {
        get => PlayerPrefHelper.GetBool(SeenKey);
        set => PlayerPrefHelper.SetBool(SeenKey, value);
    }

    /// <summary>
    /// All of this waits for the fade's callback, so the player stays stopped until then.
    /// </summary>
    public void Finish() =>
        fade.Fade(() =>
        {
            IsSeen = true;
            Owner.SetActive(false);
            MG_Manager.instance.playerStop = false;
        });

    protected override void OnCreate()
    {
        if (IsSeen)
        {
            Owner.SetActive(false);
            return;
        }
        MG_Manager.instance.playerStop = true;
        startButton.Clicked += Finish;
        skipButton.Clicked += Finish;
    }

    protected override void OnFrame()
    {
        // Of three pages, index 2 is the last. Without the first test, zero pages and an index of
        // -1 would count as the last page.
        bool isLast = carousel.totalPages > 0 && carousel.currentIndex == carousel.totalPages - 1;
        nextButton.SetActive(!isLast);
        startButton.Owner.SetActive(isLast);
    }

    protected override void OnDestroy()
    {
        startButton.Clicked -= Finish;
        skipButton.Clicked -= Finish;
    }
}
