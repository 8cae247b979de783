/*
 * Gates the launch on a connection: OnStart hooks the retry button and runs Check, which first
 * asks whether a network is reachable and only then starts Ping. Ping loads the next scene on
 * success; both kinds of failure end in NoInternet, whose popup leads back to Check through
 * OnRetryClick.
 */
using Talvane.Services;
using Talvane.Services.Connectivity;

namespace Talvane.Game.Shell;

/// <summary>Lets the launch go on only once the game is online, and offers to try again while it is not.</summary>
public sealed class CheckInternetScene : Component
{
    private const float PingTimeout = 3f;
    private const int NextSceneIndex = 1;

    public Button retryButton = null!;
    public SceneObject popupRetry = null!;

    private static IConnectivity Connectivity => OutsideServices.Current.Connectivity;

    public void Check()
    {
        popupRetry.SetActive(false);
        if (Connectivity.IsReachable)
        {
            StartRoutine(Ping());
        }
        else
        {
            Log.Warning("The connection was not checked, since no network can be reached.");
            NoInternet();
        }
    }

    public void OnStartCheck() => Check();

    public void OnRetryClick()
    {
        SplashTracking.IsRetryTurnOnInternet = true;
        Check();
    }

    public void NoInternet() => popupRetry.SetActive(true);

    protected override void OnStart()
    {
        retryButton.Clicked += OnRetryClick;
        OnStartCheck();
    }

    private IEnumerator<Wait> Ping()
    {
        // A reachable network may still lead nowhere, so the outcome of this check, not
        // reachability, decides whether the scene changes.
        IConnectivityCheck check = Connectivity.Check(PingTimeout);
        yield return Wait.For(check);
        if (check.Succeeded)
            SceneLoader.Load(NextSceneIndex);
        else
            NoInternet();
    }
}
