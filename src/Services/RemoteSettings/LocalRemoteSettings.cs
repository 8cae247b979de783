/*
 * Moves texts through three dictionaries: Fetch fills fetched, Activate puts that in force as
 * active, and GetString looks in active, then in defaults. A fetched text is therefore not visible
 * until Activate's report has been delivered.
 */
using System.Text.Json;

namespace Talvane.Services.RemoteSettings;

/// <summary>
/// Serves the shipped texts, overridden by a JSON object in the data folder whose values are texts or plain JSON.
/// </summary>
internal sealed class LocalRemoteSettings(Responder responder, IReadOnlyDictionary<string, string> shipped)
    : IRemoteSettings
{
    private const string FileName = "remote-config.json";

    private Dictionary<string, string> defaults = [];
    private Dictionary<string, string> fetched = [];
    /// <summary>
    /// After Activate this is the same object as fetched. A later fetch does not disturb it,
    /// because FetchNow builds a new dictionary.
    /// </summary>
    private Dictionary<string, string> active = [];

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => this.defaults = new(defaults);

    /// <summary>
    /// The failing mode is checked when the answer is delivered, not when the fetch is requested.
    /// cacheAge has no effect: an answered fetch that is not failing reads the file again.
    /// </summary>
    public void Fetch(TimeSpan cacheAge, Action<FetchResult> done) =>
        responder.Answer(() =>
            done(new FetchResult(responder.IsFailing ? FetchStatus.Error : FetchNow(), DateTime.Now))
        );

    /// <summary>
    /// Goes through Report, so the responder's mode and delay do not apply. The swap comes before
    /// done, which can then read the new texts.
    /// </summary>
    public void Activate(Action done) =>
        Responder.Report(() =>
        {
            active = fetched;
            done();
        });

    public string GetString(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    private FetchStatus FetchNow()
    {
        fetched = new(shipped);
        try
        {
            var overrides = Json.Read<Dictionary<string, JsonElement>>(DataFiles.Read(FileName) ?? "{}");
            // Texts lose their quotes and numbers or objects keep their JSON form, so 5 becomes
            // "5"; but true becomes "True", and null becomes an empty text that hides the default.
            foreach ((string key, JsonElement value) in overrides ?? [])
                fetched[key] = value.ToString();
        }
        catch (Exception error) when (error is JsonException || DataFiles.IsFileError(error))
        {
            // The shipped texts were copied before the read, so the fetch still counts as a
            // success.
            Log.Error($"{FileName} cannot be read, so the shipped texts apply: {error.Message}");
        }
        return FetchStatus.Success;
    }
}
