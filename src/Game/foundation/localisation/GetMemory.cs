namespace Talvane.Game.Foundation;

/// <summary>Records the device's memory, and lowers the resolution of textures where it is short.</summary>
public sealed class GetMemory : Component
{
    public static int MipLimitFor(int megabytes) =>
        megabytes switch
        {
            >= 1200 => 0,
            >= 1050 => 1,
            >= 900 => 2,
            _ => 3,
        };

    protected override void OnCreate()
    {
        int memory = Application.Device.MemoryMegabytes;
        SettingsSaveEntity settingsSave = ServiceLocator.Require<SaveEntities>().SettingsSave;
        settingsSave.memoryRam = memory;
        settingsSave.Save();
        Quality.TextureMipLimit = MipLimitFor(memory);
    }
}
