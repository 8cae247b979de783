namespace Talvane.Engine.Storage;

/// <summary>Every copy of the save was damaged, so the game starts afresh; the copies were kept for the player.</summary>
public sealed record SaveLoss(string Folder, IReadOnlyList<string> Files)
{
    public string Sentence =>
        $"The saved progress could not be read, so the game starts afresh. The damaged files are kept in '{Folder}': "
        + $"{string.Join(", ", Files)}.";
}
