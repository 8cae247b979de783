namespace Talvane.Game.Shell;

/// <summary>Clips that play one after another, round and round in the same order, until they are stopped.</summary>
public sealed class PlayListAudioChannelSO : DataAsset
{
    public AudioClip[] Clip = [];

    /// <summary>The channel on which <see cref="Stop"/> acts.</summary>
    public string TypeChannel = "";
    public bool Shuffle;
    public AudioPlayer.AudCommonConf Conf = new();

    private int[] listOrder = [0];
    private int current;

    private AudioClip CurrentClip => Clip[listOrder[current]];

    public void Play()
    {
        IEnumerable<int> indices = Enumerable.Range(0, Clip.Length);
        var bag = new RandomNoRepeat<int>(indices);
        listOrder = [.. indices.Select(index => Shuffle ? bag.Random() : index)];
        PlayFrom(0);
    }

    public void Stop() => AudioPlayer.Ins.StopAudioClip(CurrentClip.Name, TypeChannel);

    public void StopEase(Ease ease = Ease.Linear, Action? onFadeComplete = null) =>
        AudioPlayer.Ins.StopEaseAudioClip(CurrentClip.Name, Conf, ease, onFadeComplete);

    private void PlayFrom(int position)
    {
        current = position % listOrder.Length;
        AudioPlayer.Ins.PlayAudioClip(CurrentClip, Conf, () => PlayFrom(current + 1));
    }
}
