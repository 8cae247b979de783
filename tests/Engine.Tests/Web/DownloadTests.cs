/*
 * Runs Download against a listener on the loopback address, with the test itself playing the
 * server. Download.Start returns at once, the test accepts and answers on its own thread, and
 * Finish waits for the end before the result is read. No frames are run, so a download has to
 * complete without them.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Talvane.Engine.Tests.Web;

public sealed class DownloadTests : WorldTest
{
    /// <summary>
    /// The last case promises 50 bytes and sends 9 before the socket closes; the partial text must
    /// not be handed out.
    /// </summary>
    [Theory]
    [InlineData("200 OK\r\nContent-Length: 5\r\n\r\nhello", DownloadResult.Success, "hello")]
    [InlineData("500 Broken\r\nContent-Length: 0\r\n\r\n", DownloadResult.ProtocolError, "")]
    [InlineData("200 OK\r\nContent-Length: 50\r\n\r\ncut short", DownloadResult.ConnectionError, "")]
    public void TheResultFollowsTheAnswer(string answer, DownloadResult result, string text)
    {
        using var server = Listen();
        var download = Download.Start($"http://{server.LocalEndpoint}/");
        using (var client = server.AcceptSocket())
        {
            // Reads the request first, since closing a socket with unread data can reset the
            // connection and lose the answer.
            client.Receive(new byte[4096]);
            client.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {answer}"));
        }

        Finish(download);

        Assert.Equal((result, text), (download.Result, download.Text));
        Assert.Equal(result == DownloadResult.Success, download.Progress == 1);
        Assert.Equal(result == DownloadResult.Success, download.Error == "");
    }

    [Fact]
    public void AServerThatNeverAnswersTimesOut()
    {
        // The system completes the connection from the listener's backlog, but nothing accepts it,
        // so only the timeout can end the wait.
        using var server = Listen();
        var download = Download.Start($"http://{server.LocalEndpoint}/", timeout: 0.2f);

        Finish(download);

        Assert.Equal((DownloadResult.ConnectionError, "The request timed out"), (download.Result, download.Error));
        Assert.False(Network.IsBusy);
    }

    [Fact]
    public void AnAddressOutsideTheWebFailsAtOnce() =>
        Assert.Equal(DownloadResult.ConnectionError, Download.Start("file:///etc/passwd").Result);

    private static TcpListener Listen()
    {
        // Port 0 lets the system choose a free one, which LocalEndpoint then reports.
        var server = new TcpListener(IPAddress.Loopback, port: 0);
        server.Start();
        return server;
    }

    /// <summary>
    /// The limit turns a download that never ends into a failed test instead of a hang.
    /// </summary>
    private static void Finish(Download download) =>
        Assert.True(SpinWait.SpinUntil(() => download.IsDone, TimeSpan.FromSeconds(30)));
}
