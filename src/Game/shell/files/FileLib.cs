/*
 * Fetches text, pictures and videos over the network, and keeps bytes on disk under the data
 * folder. A download runs as a routine on the caller's component: Fetch polls the transfer once a
 * frame, then hands a successful one to the step its caller supplied, which decodes or saves and
 * reports true with the result. A failed transfer, decoding or write goes through Fail, which logs
 * and reports false with null. The disk methods turn short paths into full ones through
 * ConvertShortPathToFullPath.
 */
namespace Talvane.Game.Shell;

/// <summary>Downloads, and files whose short paths lie under the data folder. Downloads stop with their component.</summary>
public static class FileLib
{
    public static string ConvertShortPathToFullPath(string shortPath) => $"{Application.DataFolder}/{shortPath}";

    public static void DownloadText(
        Component component,
        string url,
        Action<bool, string?>? onComplete,
        Action<float>? onProgress = null
    ) =>
        component.StartRoutine(
            Fetch(url, onComplete, onProgress, download => onComplete.SafeInvoke(true, download.Text))
        );

    public static void DownloadTexture(
        Component component,
        string imageURL,
        Action<bool, Sprite?>? onComplete,
        Action<float>? onProgress = null
    )
    {
        component.StartRoutine(Fetch(imageURL, onComplete, onProgress, Decode));

        void Decode(Download download)
        {
            // A transfer can succeed and still carry bytes that are no picture, so the decoding
            // decides which outcome is reported.
            if (ConvertBytesToSprite(download.Bytes) is { } sprite)
                onComplete.SafeInvoke(true, sprite);
            else
                Fail(onComplete, "The picture cannot be decoded.");
        }
    }

    /// <summary>On success the callback is given the full path of the file.</summary>
    public static void DownloadAndSaveVideo(
        Component component,
        string videoURL,
        string shortPath,
        Action<bool, string?>? onComplete,
        Action<float>? onProgress = null
    )
    {
        // The success step is a plain call that cannot wait, so the write gets a second routine on
        // the same component.
        component.StartRoutine(
            Fetch(videoURL, onComplete, onProgress, download => component.StartRoutine(Save(download.Bytes)))
        );

        IEnumerator<Wait> Save(byte[] bytes)
        {
            Task write = SaveFileOnDiskAsync(shortPath, bytes);
            // Polling the task instead of blocking on it lets frames go on while the file is
            // written.
            yield return Wait.Until(() => write.IsCompleted);
            // A faulted task wraps its error in an AggregateException; GetBaseException digs out
            // the message worth logging.
            if (write.Exception is { } failure)
                Fail(onComplete, failure.GetBaseException().Message);
            else
                onComplete.SafeInvoke(true, ConvertShortPathToFullPath(shortPath));
        }
    }

    public static byte[] ConvertSpriteToBytes(Sprite sprite) => PictureCodec.EncodePng(sprite.Texture);

    /// <summary>None when the bytes are not a picture.</summary>
    public static Sprite? ConvertBytesToSprite(byte[] bytes) =>
        PictureCodec.Decode(bytes) is { } texture ? new Sprite(texture) : null;

    public static void SaveFileOnDisk(string shortPath, byte[] bytes) =>
        File.WriteAllBytes(ConvertShortPathToFullPath(shortPath), bytes);

    public static Task SaveFileOnDiskAsync(string shortPath, byte[] bytes) =>
        File.WriteAllBytesAsync(ConvertShortPathToFullPath(shortPath), bytes);

    public static byte[]? LoadFileOnDisk(string shortPath) =>
        Existing(shortPath) is { } path ? File.ReadAllBytes(path) : null;

    /// <summary>
    /// For a missing file the task itself is null, so test it before awaiting.
    /// </summary>
    public static Task<byte[]>? LoadFileOnDiskAsync(string shortPath) =>
        Existing(shortPath) is { } path ? File.ReadAllBytesAsync(path) : null;

    private static string? Existing(string shortPath) =>
        ConvertShortPathToFullPath(shortPath) is var path && File.Exists(path) ? path : null;

    private static IEnumerator<Wait> Fetch<T>(
        string url,
        Action<bool, T?>? onComplete,
        Action<float>? onProgress,
        Action<Download> onSuccess
    )
        where T : class
    {
        var download = Download.Start(url);
        while (!download.IsDone)
        {
            // Progress is reported only while the transfer is unfinished; completion is told by
            // the final callback.
            onProgress.SafeInvoke(download.Progress);
            yield return Wait.Frame;
        }
        if (download.Result == DownloadResult.Success)
            onSuccess(download);
        else
            Fail(onComplete, download.Error);
    }

    private static void Fail<T>(Action<bool, T?>? onComplete, string error)
        where T : class
    {
        Log.Error("Error: " + error);
        onComplete.SafeInvoke(false, null);
    }
}
