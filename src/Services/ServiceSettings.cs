using System.Text.Json;

namespace Talvane.Services;

/// <summary>The stand-ins' settings, which a file in the data folder may change.</summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    /// <summary>The web address of the connectivity check. While it is empty, the check never leaves the process.</summary>
    public string connectivityAddress = "";

    /// <summary>A world that lives in memory has no player to ask.</summary>
    public bool isConsentRequired = Application.HasDataFolder;

    /// <summary>Where the player is said to have come from.</summary>
    public string acquisitionSource = "Organic";
    public string campaign = "";
    public string creative = "";
    public double? cost;

    /// <summary>The game's identifier completes this address. A button whose address is empty does nothing.</summary>
    public string storePage = "";
    public string moreGamesPage = "";
    public string socialPage = "";
    public string audienceKey = "";

    /// <summary>The attribution service's key for the game, shown on the developer's debug panel.</summary>
    public string attributionAppToken = "";

    /// <summary>The key of an older ad network, which nothing uses.</summary>
    public string legacyAppKey = "";

    // The check would ask for anything else as if it were a web page, and never get an answer.
    private void RefuseOddAddresses()
    {
        if (connectivityAddress.Length == 0 || Network.TryParseAddress(connectivityAddress, out _))
            return;
        Log.Warning(
            $"The {nameof(connectivityAddress)} '{connectivityAddress}' in {FileName} is not an http or https "
                + "address, so the usual check applies."
        );
        connectivityAddress = "";
    }

    internal static ServiceSettings Load()
    {
        try
        {
            var settings =
                (DataFiles.Read(FileName) is { } text ? Json.ReadFields<ServiceSettings>(text) : null) ?? new();
            settings.RefuseOddAddresses();
            return settings;
        }
        catch (Exception error) when (error is JsonException || DataFiles.IsFileError(error))
        {
            Log.Error($"{FileName} cannot be read, so the usual settings apply: {error.Message}");
            return new();
        }
    }
}
