namespace Talvane.Game.Character;

/// <summary>One steady view of the player and his main components, whichever object plays him.</summary>
public sealed class PlayerModel
{
    private readonly PlayerModel? previousModel;

    public PlayerModel(SceneObject? gameObject, bool isRoot)
    {
        if (isRoot)
            previousModel = new PlayerModel(null, isRoot: false);
        if (gameObject.Exists())
            SetPlayer(gameObject);
    }

    /// <summary>Given a model that is still bound to the old object, or none at the first binding.</summary>
    public delegate void SwitchEventHandler(PlayerModel? previousModel);

    public event SwitchEventHandler? OnSwitch;

    public SceneObject PlayerObject { get; private set; } = null!;
    public Transform Transform { get; private set; } = null!;
    public Body Rigidbody { get; private set; } = null!;
    public Transform PelvisTransform { get; private set; } = null!;
    public Health Health { get; private set; } = null!;

    public void SetPlayer(SceneObject gameObject)
    {
        PlayerModel? previous = PlayerObject.Exists() ? previousModel : null;
        previous?.SetPlayer(PlayerObject);
        Bind(gameObject);
        OnSwitch?.Invoke(previous);
    }

    private void Bind(SceneObject player)
    {
        PlayerObject = player;
        Transform = player.Transform;
        Rigidbody = player.GetComponentSafe<Body>();
        PelvisTransform = player.GetComponentSafe<Animator>().GetBone(HumanBone.Hips) ?? Transform;
        Health = player.GetComponentSafe<Health>();
    }
}
