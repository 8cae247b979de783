using System.Text;

namespace Talvane.Engine.Web;

/// <summary>How a <see cref="Download"/> ended.</summary>
public enum DownloadResult
{
    InProgress,
    Success,

    /// <summary>The address is bad, nobody answered in time, or the connection broke.</summary>
    ConnectionError,

    /// <summary>The server answered with a status of failure.</summary>
    ProtocolError,
}

/// <summary>An HTTP GET that runs beside the frames. It never throws: read its result once it is done.</summary>
public sealed class Download : IWaitable
{
    private const int ChunkBytes = 64 * 1024;

    // Written last, so that whoever sees the result also sees the bytes and the error.
    private volatile DownloadResult result;

    private Download() { }

    public DownloadResult Result => result;
    public bool IsDone => result != DownloadResult.InProgress;

    /// <summary>From 0 to 1; it stays at 0 until the end if the server gives no length.</summary>
    public float Progress { get; private set; }

    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>Why it failed; empty otherwise.</summary>
    public string Error { get; private set; } = "";

    /// <param name="timeout">Seconds of wall-clock time for the whole download; none waits for ever.</param>
    public static Download Start(string address, float? timeout = null)
    {
        var download = new Download();
        var client = World.Local<WebClient>();
        var limit = timeout is { } seconds ? TimeSpan.FromSeconds(seconds) : Timeout.InfiniteTimeSpan;
        if (!Network.TryParseAddress(address, out var uri))
        {
            download.Fail(DownloadResult.ConnectionError, $"'{address}' is not a web address");
            return download;
        }

        var http = client.Http;
        client.Track(download);
        _ = Task.Run(() => download.RunAsync(http, uri, limit));
        return download;
    }

    private async Task RunAsync(HttpClient http, Uri address, TimeSpan limit)
    {
        using var deadline = new CancellationTokenSource(limit);
        try
        {
            using var response = await http.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            if (response.IsSuccessStatusCode)
                await ReadAsync(response.Content, deadline.Token);
            else
                Fail(DownloadResult.ProtocolError, $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (Exception error)
        {
            Fail(
                DownloadResult.ConnectionError,
                deadline.IsCancellationRequested ? "The request timed out" : error.Message
            );
        }
    }

    private async Task ReadAsync(HttpContent content, CancellationToken deadline)
    {
        await using var body = await content.ReadAsStreamAsync(deadline);
        using var received = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await body.ReadAsync(chunk, deadline) is > 0 and var count)
        {
            received.Write(chunk, 0, count);
            Progress = Maths.InverseLerp(0, content.Headers.ContentLength ?? 0, received.Length);
        }

        (Bytes, Progress) = (received.ToArray(), 1);
        result = DownloadResult.Success;
    }

    private void Fail(DownloadResult failure, string reason)
    {
        Error = reason;
        result = failure;
    }
}
