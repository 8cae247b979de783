using Talvane.Game.Shell;

namespace Talvane.Game.Character;

/// <summary>Makes the chosen character when the scene starts, before anything else asks for the player.</summary>
public sealed class PlayerCreator : SingletonMono<PlayerCreator>
{
    /// <summary>One template for each character index.</summary>
    public SceneObject[] playerPrefabs = [];
    public Vector3 pos;

    /// <summary>Euler angles.</summary>
    public Vector3 rotation;
    public bool isGamePlay;

    // What the smash skill works with; only the gameplay scene has them.
    public Button? btnSkill;
    public SceneObject? btSkill_Block;
    public SceneObject? playerControl;
    public Transform? mainCameraInner;

    /// <summary>Made below the player in the city: whatever goes about with him, such as his dogs.</summary>
    public SceneObject? companions;

    /// <summary>Set in the gameplay scene only.</summary>
    [RunTime]
    public PlayerController? playerController;

    protected override void Init()
    {
        SceneObject player = ChosenTemplate().Instantiate(pos, Quaternion.Euler(rotation));
        PlayerModel model = ServiceLocator.GetPlayerModel();
        model.SetPlayer(player);
        model.ColorManager?.SetColorIndex(ServiceLocator.Require<SaveEntities>().PlayerSave.colorIndex);
        if (!isGamePlay)
            return;
        ConnectSkills(player.GetComponentSafe<PlayerSkills>());
        if (companions.Exists())
            companions.Instantiate(player.Transform);
        playerController = player.GetComponentSafe<PlayerController>();
    }

    private SceneObject ChosenTemplate()
    {
        int index = PlayerDataPref.CurrentCharacter;
        if (index >= 0 && index < playerPrefabs.Length)
            return playerPrefabs[index];
        Log.Warning($"There is no character {index}; the first one is used.");
        return playerPrefabs[0];
    }

    private void ConnectSkills(PlayerSkills skills)
    {
        btnSkill?.Clicked += skills.ClickSkillGroundSmash;
        skills.buttonSkillBlock = btSkill_Block;
        skills.UI = playerControl;
        skills.cameraFollow = mainCameraInner;
    }
}
