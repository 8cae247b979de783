namespace Talvane.Game.Foundation;

/// <summary>The scene service that holds the two roots of the save tree, loaded afresh in each scene.</summary>
public sealed class SaveEntities : Component
{
    public const string RootKeyPrefix = "SaveRoot";

    private PlayerSaveEntity? playerSave;
    private SettingsSaveEntity? settingsSave;

    public PlayerSaveEntity PlayerSave => playerSave ?? Init().playerSave!;
    public SettingsSaveEntity SettingsSave => settingsSave ?? Init().settingsSave!;

    public void Dump()
    {
        PlayerSave.Dump();
        SettingsSave.Dump();
    }

    protected override void OnCreate()
    {
        if (playerSave is null)
            Init();
    }

    /// <summary>The first three titles share one save.</summary>
    private static string SuffixOf(GameTitle title) =>
        title is >= GameTitle.Plumet and <= GameTitle.Varnelle ? title.ToString() : "";

    private SaveEntities Init()
    {
        GameTitle title = ServiceLocator.Require<ConfigContainer>().gameConfig.title;
        playerSave = new PlayerSaveEntity(RootKeyPrefix + SuffixOf(title), "playerSave");
        playerSave.Load();
        settingsSave = new SettingsSaveEntity(RootKeyPrefix, "settingsSave");
        settingsSave.Load();
        return this;
    }
}
