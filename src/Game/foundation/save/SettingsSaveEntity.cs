/*
 * Keeps the options in memory and stores each as a preference of its own. SaveEntities creates it
 * under a root key without a title suffix, so the titles share these options. Loading checks every
 * number against its bounds, so the values are usable even when the stored ones are damaged.
 */
namespace Talvane.Game.Foundation;

/// <summary>The player's options.</summary>
public sealed class SettingsSaveEntity(string parentKey, string key) : AbstractSaveEntity(parentKey, key)
{
    private const float HighestQuality = 3;

    public float screenSensitivyX;
    public float screenSensitivyY;

    /// <summary>The view distance, as a fraction of the farthest.</summary>
    public float sightSetting;
    public float soundVolume;
    public float musicVolume;

    /// <summary>A level from 0 to 3.</summary>
    public float graphicQuality;

    /// <summary>In megabytes.</summary>
    public float memoryRam;

    /// <summary>Set once the options menu has made its first-start choices.</summary>
    public bool firstLaunch;

    public override void Delete()
    {
        DeleteParam("screenSensitivyX", "screenSensitivyY", "sightSetting", "soundVolume", "musicVolume");
        DeleteParam("graphicQuality", "memoryRam", "firstLaunch");
    }

    public override void Dump() =>
        Log.Info(
            $"{EntityKey} screenSensitivyX: {screenSensitivyX}, screenSensitivyY: {screenSensitivyY}, "
                + $"sightSetting: {sightSetting}, soundVolume: {soundVolume}, musicVolume: {musicVolume}, "
                + $"graphicQuality: {graphicQuality}, memoryRam: {memoryRam}, firstLaunch: {firstLaunch}"
        );

    /// <summary>
    /// Values are written as they are; bounds are checked only on loading, so an excessive value
    /// lasts until the next load.
    /// </summary>
    protected override void SaveData(bool includeChildren)
    {
        SaveParam("screenSensitivyX", screenSensitivyX);
        SaveParam("screenSensitivyY", screenSensitivyY);
        SaveParam("sightSetting", sightSetting);
        SaveParam("soundVolume", soundVolume);
        SaveParam("musicVolume", musicVolume);
        SaveParam("graphicQuality", graphicQuality);
        SaveParam("memoryRam", memoryRam);
        SaveParam("firstLaunch", firstLaunch);
    }

    protected override void LoadData()
    {
        // Each call gives the fallback, then the least and greatest value accepted. A stored
        // soundVolume of 1.5, for example, is logged, deleted and loaded as 1.
        screenSensitivyX = GetFloat("screenSensitivyX", 0.38f, 0, 1);
        screenSensitivyY = GetFloat("screenSensitivyY", 0.38f, 0, 1);
        sightSetting = GetFloat("sightSetting", 1f, 0, 1);
        soundVolume = GetFloat("soundVolume", 1f, 0, 1);
        musicVolume = GetFloat("musicVolume", 0.35f, 0, 1);
        graphicQuality = GetFloat("graphicQuality", 1f, 0, HighestQuality);
        // With this upper bound, only negative, infinite and NaN amounts are refused.
        memoryRam = GetFloat("memoryRam", 1024f, 0, float.MaxValue);
        // False when nothing is stored, which marks the first-start choices as still to be made.
        firstLaunch = GetBool("firstLaunch");
    }
}
