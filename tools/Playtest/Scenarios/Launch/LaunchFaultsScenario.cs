using System.Net;
using System.Net.Sockets;
using Talvane.Content.Ads;
using Talvane.Content.Scenes;
using Talvane.Game.Ads;
using Talvane.Services;

namespace Talvane.Playtest;

/// <summary>Launches the game with each outside service misbehaving in turn.</summary>
public sealed class LaunchFaultsScenario : Scenario
{
    /// <summary>Each service, and what is logged when it fails.</summary>
    private static readonly (Func<StandIns, Responder> Service, string[] Errors)[] Services =
    [
        (services => services.MobileAds, ["Initialization failed", "No ad is available"]),
        (services => services.NativeAds, []),
        (services => services.RemoteSettings, ["common_config"]),
        (services => services.Analytics, ["Analytics dependencies"]),
        (services => services.Attribution, []),
    ];

    public override string Summary => "Reaches the menu or the retry popup whatever the outside services do.";

    protected override void Play()
    {
        // Half the longest step the clock allows covers game time in few frames while keeping
        // clear of the limit.
        FrameTime = Clock.MaxDelta / 2f;
        GoOnlineAndRetry();
        MeetEndpoint(status: null, "the retry popup is up", () => this.CanClick("Retry"));
        MeetEndpoint("500 Internal Server Error", "the retry popup is up", () => this.CanClick("Retry"));
        MeetEndpoint("200 OK", "the splash is up", () => SceneLoader.ActiveName == StartUpScenes.SplashName);
        RefuseConsent();
        Survive(() => StandIns.Current.Consent.Mode = ServiceMode.Failing, "consent");
        // Each service is tried twice: failing, with the log texts listed for it, and silent, with
        // no error texts given.
        foreach (var (service, errors) in Services)
        {
            Survive(() => service(StandIns.Current).Mode = ServiceMode.Failing, errors);
            Survive(() => service(StandIns.Current).Mode = ServiceMode.Silent);
        }
        foreach (string key in ShippedTexts.All.Select(text => text.Key))
        {
            // A bad Core0 text is logged under its key and also under [AdCore3]; the other keys
            // are logged only under their own names.
            string[] errors = key == RemoteConfig.CoreKey(AdCoreType.Core0) ? [key, "[AdCore3]"] : [key];
            Survive(() => StandIns.Current.RemoteTexts[key] = "", errors);
            Survive(() => StandIns.Current.RemoteTexts[key] = "{ garbage", errors);
        }
    }

    private void GoOnlineAndRetry()
    {
        Launch(prepare: () => StandIns.Current.Connectivity.Mode = ServiceMode.Failing);
        this.AnswerConsent();
        this.Click("Retry");
        Within(1f, "the popup is back while offline", () => this.CanClick("Retry"));
        Shot("offline");

        // The handler is in place before the click, and the |= keeps the flag true when other
        // events follow the retry's.
        bool isReported = false;
        AnalyticsEvent.EventLogHandler += sent => isReported |= sent.EventName == "retry_internet_click";
        StandIns.Current.Connectivity.Mode = ServiceMode.Working;
        this.Click("Retry");
        this.ReachMenu();
        Check("the retry is reported", isReported);
    }

    /// <summary>With no status, the endpoint hangs.</summary>
    private void MeetEndpoint(string? status, string outcome, Func<bool> isReached)
    {
        // Port 0 makes the system choose a free port. It is known only after Start, so the address
        // is read from LocalEndpoint at launch. The listener stays open until the wait below is
        // over.
        using var endpoint = new TcpListener(IPAddress.Loopback, 0);
        endpoint.Start();
        // With no status nobody accepts the connection: the system still queues it, so the game
        // connects and then waits for an answer that does not come.
        if (status is not null)
            _ = Task.Run(() => Answer(endpoint, $"HTTP/1.1 {status}\r\nContent-Length: 0\r\n\r\n"));
        Launch(prepare: () => StandIns.Current.Settings.connectivityAddress = $"http://{endpoint.LocalEndpoint}/");
        Within(6f, outcome, isReached);
    }

    /// <summary>
    /// Serves a single connection and blocks until it arrives, which is why it runs on a task of
    /// its own. The request is read before the answer goes out, and the zero Content-Length tells
    /// the client that the answer is complete.
    /// </summary>
    private static void Answer(TcpListener endpoint, string answer)
    {
        using Socket client = endpoint.AcceptSocket();
        client.Receive(new byte[4096]);
        client.Send(System.Text.Encoding.ASCII.GetBytes(answer));
    }

    private void RefuseConsent()
    {
        EraseSaves();
        Launch();
        this.AnswerConsent(allow: false);
        this.ReachMenu();
        Check("no ad has been fetched", !CallAdsManager.RewardedIsReady() && StandIns.Current.Board.Cards.Count == 0);
        Check("the buttons that need an ad are faded", !IsLit("Tip") && !IsLit("Bonus"));
        this.PlayFromMenu();
        this.TakeAFewSteps();

        // A second first launch, this time with consent, leaves the saves as the launches after
        // this method need them.
        EraseSaves();
        Launch();
        this.AnswerConsent();
        Pass(0.5f);
    }

    private static bool IsLit(string button) => Scene.FindNamed(button)!.Require<Button>().interactable;

    /// <summary>
    /// The fault is applied while the launch is prepared, so the game meets it from its start.
    /// Without named errors the array is empty.
    /// </summary>
    private void Survive(Action fault, params string[] errors) =>
        AllowingErrors(
            errors,
            () =>
            {
                Launch(prepare: fault);
                this.ReachMenu();
                this.PlayFromMenu();
                this.TakeAFewSteps();
            }
        );
}
