using System.Diagnostics.CodeAnalysis;
using System.Net.NetworkInformation;

namespace Talvane.Engine.Web;

/// <summary>The machine's connection to the outside.</summary>
public static class Network
{
    private const float RecheckSeconds = 2;

    /// <summary>Whether any network is connected; that says nothing of what can be reached through it.</summary>
    public static bool IsReachable => World.Local<Reachability>().Check();

    /// <summary>Whether a download is still under way.</summary>
    public static bool IsBusy => World.Local<WebClient>().IsBusy;

    /// <summary>Accepts absolute http and https addresses only.</summary>
    public static bool TryParseAddress(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    // Asking the system takes milliseconds, and the game may ask every frame.
    private sealed class Reachability
    {
        private float checkedAt = float.NegativeInfinity;
        private bool isReachable;

        public bool Check()
        {
            if (Clock.RealTime - checkedAt >= RecheckSeconds)
                (isReachable, checkedAt) = (NetworkInterface.GetIsNetworkAvailable(), Clock.RealTime);
            return isReachable;
        }
    }
}
