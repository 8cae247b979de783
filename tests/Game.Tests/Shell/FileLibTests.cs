/*
 * Checks that a download whose transfer succeeds but whose content can't be used is reported as a
 * failure. AssertFails serves one canned reply from a local socket, runs frames until the callback
 * arrives and checks the outcome that the callback stored.
 */
using System.Net;
using System.Net.Sockets;
using Talvane.Game.Shell;

namespace Talvane.Game.Tests.Shell;

public sealed class FileLibTests : GameTest
{
    private readonly List<bool> outcomes = [];

    [Fact]
    public void AnUndecodablePictureIsAFailure() =>
        AssertFails(address => FileLib.DownloadTexture(DDOL.Instance, address, (isDone, _) => outcomes.Add(isDone)));

    [Fact]
    public void AVideoThatCannotBeWrittenIsAFailure()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        using (var data = new DataDirectory(folder.FullName))
        {
            Application.Open(data);
            AssertFails(address =>
                FileLib.DownloadAndSaveVideo(
                    DDOL.Instance,
                    address,
                    "no/such/folder",
                    (isDone, _) => outcomes.Add(isDone)
                )
            );
            // The world goes before its data directory is disposed and the folder deleted.
            World.Current.Dispose();
        }
        folder.Delete(recursive: true);
    }

    private void AssertFails(Action<string> startDownload)
    {
        // Port 0 lets the system choose a free port, which LocalEndpoint then reports.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        startDownload($"http://{server.LocalEndpoint}/");
        using Socket client = server.AcceptSocket();
        client.Receive(new byte[4096]);
        // The reply is complete and its length is right, so only decoding or saving the four bytes
        // can fail.
        client.Send("HTTP/1.1 200 OK\r\nContent-Length: 4\r\n\r\njunk"u8);

        // The callback is awaited while frames run, since blocking here would keep the game loop
        // from delivering it; the time limit stops a hang.
        SpinWait.SpinUntil(
            () =>
            {
                RunFrames();
                return outcomes.Count > 0;
            },
            TimeSpan.FromSeconds(20)
        );

        // One entry, so the failure is reported once and never as a success.
        Assert.Equal([false], outcomes);
        ExpectError("Error: ");
    }
}
