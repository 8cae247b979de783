/*
 * Creates one HTTP client on first use and lists the downloads started with it, dropping finished
 * ones on each query or addition.
 */
namespace Talvane.Engine.Web;

/// <summary>One world's connections; ending the world cuts off its downloads.</summary>
internal sealed class WebClient : IDisposable
{
    private readonly List<Download> downloads = [];
    private HttpClient? http;

    /// <summary>
    /// No limit here, because each download carries its own deadline token.
    /// </summary>
    public HttpClient Http => http ??= new HttpClient { Timeout = Timeout.InfiniteTimeSpan };

    public bool IsBusy
    {
        get
        {
            downloads.RemoveAll(static download => download.IsDone);
            return downloads.Count > 0;
        }
    }

    public void Track(Download download)
    {
        downloads.RemoveAll(static earlier => earlier.IsDone);
        downloads.Add(download);
    }

    public void Dispose() => http?.Dispose();
}
