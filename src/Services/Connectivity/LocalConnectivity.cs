/*
 * Checks the connection in process when the settings hold no address, and by a download otherwise.
 * A caller waits until IsDone, then reads Succeeded. The in-process check is ended by the
 * responder's answer or by the timeout, while the web check reads its state from the download.
 */
namespace Talvane.Services.Connectivity;

/// <summary>Answers the check itself, unless the settings name a real endpoint. Told to fail, it is offline.</summary>
internal sealed class LocalConnectivity(Responder responder, ServiceSettings settings) : IConnectivity
{
    /// <summary>
    /// An in-process or loopback check needs no outside network, so the device's own state is asked
    /// only for other addresses.
    /// </summary>
    public bool IsReachable => !responder.IsFailing && (IsInProcess || IsLoopback || Network.IsReachable);

    private bool IsInProcess => settings.connectivityAddress.Length == 0;
    private bool IsLoopback => Network.TryParseAddress(settings.connectivityAddress, out Uri? uri) && uri.IsLoopback;

    public IConnectivityCheck Check(float timeout)
    {
        if (!IsInProcess)
            return new WebCheck(settings.connectivityAddress, Download.Start(settings.connectivityAddress, timeout));
        var check = new InProcessCheck();
        responder.Answer(() => check.End(!responder.IsFailing));
        // The first End counts: with a timeout of 5 seconds, an answer after 1 second makes this
        // later call do nothing.
        Responder.Report(() => check.End(succeeded: false), timeout);
        return check;
    }

    private sealed class WebCheck(string address, Download download) : IConnectivityCheck
    {
        private bool isTold;

        public bool IsDone
        {
            get
            {
                // Reading IsDone is what logs a failure. A waiting routine may read it many times,
                // so isTold keeps that to one warning.
                if (download.IsDone && !Succeeded && !isTold)
                {
                    isTold = true;
                    Log.Warning($"The connection check of '{address}' failed: {download.Error}.");
                }
                return download.IsDone;
            }
        }

        public bool Succeeded => download.Result == DownloadResult.Success;
    }

    private sealed class InProcessCheck : IConnectivityCheck
    {
        public bool IsDone { get; private set; }
        public bool Succeeded { get; private set; }

        public void End(bool succeeded)
        {
            if (!IsDone)
                (IsDone, Succeeded) = (true, succeeded);
        }
    }
}
