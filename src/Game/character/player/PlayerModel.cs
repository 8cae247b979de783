namespace Talvane.Game.Character;

/// <summary>
/// One steady view of the player and his main components, whichever object plays him. Each component is looked up
/// when it is first asked for, and a required one that is missing is logged then.
/// </summary>
public sealed class PlayerModel
{
    private readonly PlayerModel? previousModel;
    private readonly Dictionary<Type, object?> found = [];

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
    public Transform PelvisTransform => Required<Animator>().GetBone(HumanBone.Hips) ?? Transform;
    public RagdollHelper RagdollHelper => Required<RagdollHelper>();
    public Body Rigidbody => Required<Body>();
    public AdvancedFightController FightController => Required<AdvancedFightController>();
    public Health Health => Optional<Health>()!;
    public WeaponInventory WeaponInventory => Required<WeaponInventory>();
    public ShotController ShotController => Required<ShotController>();
    public GrenadeThrowController GrenadeThrowController => Required<GrenadeThrowController>();
    public ItemsCollector ItemsCollector => Required<ItemsCollector>();
    public RopeController? RopeController => Optional<RopeController>();
    public ClimbController? ClimbController => Optional<ClimbController>();
    public GlideController GlideController => Required<GlideController>();
    public PlayerMonitor PlayerMonitor => Required<PlayerMonitor>();
    public ClothesManager? ClothesManager => Optional<ClothesManager>();
    public PlayerColorManager? ColorManager => Optional<PlayerColorManager>();

    public void SetPlayer(SceneObject gameObject)
    {
        PlayerModel? previous = PlayerObject.Exists() ? previousModel : null;
        previous?.SetPlayer(PlayerObject);
        PlayerObject = gameObject;
        Transform = gameObject.Transform;
        found.Clear();
        OnSwitch?.Invoke(previous);
    }

    private T Required<T>()
        where T : Component => Find(static player => player.GetComponentSafe<T>())!;

    private T? Optional<T>()
        where T : Component => Find(static player => player.Get<T>());

    private T? Find<T>(Func<SceneObject, T?> lookUp)
        where T : Component
    {
        if (!found.TryGetValue(typeof(T), out object? component) && PlayerObject.Exists())
            found[typeof(T)] = component = lookUp(PlayerObject);
        return (T?)component;
    }
}
