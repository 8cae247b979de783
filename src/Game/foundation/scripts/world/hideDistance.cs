namespace Talvane.Game.Foundation;

/// <summary>
/// Switches a character's behaviours and model off while the player is far from it, checking every few seconds, and
/// back on as he comes near. A character at the top of the scene is never culled.
/// </summary>
public sealed class hideDistance : Component
{
    /// <summary>The stored level of the culling distance, 0 to 3.</summary>
    public const string QualityKey = "Quality";

    private static readonly int[] DistanceOfLevel = [30, 45, 70, 80];

    /// <summary>In metres; the stored level replaces it.</summary>
    public int maxDistance = 50;

    /// <summary>Kept for the designer; nothing reads it.</summary>
    public SceneObject? child;

    /// <summary>Seconds between checks.</summary>
    public int interval = 2;

    [RunTime]
    public Transform? player;

    [RunTime]
    public float playerDistance;

    private readonly Dictionary<Component, bool> componentsEnabled = [];
    private Component[] comps = [];
    private Transform[] childs = [];
    private float nextTime;
    private bool stop = true;
    private int optimalNum;

    /// <summary>False while the character is culled.</summary>
    public bool Visible { get; private set; } = true;

    /// <summary>Shows the character at once and holds the checks back for an interval, as when he leaves a vehicle.</summary>
    public void ResetStats()
    {
        Visible = true;
        stop = true;
        RestoreBehaviours();
        if (!SetChildrenActive(true))
        {
            componentsEnabled.Clear();
            nextTime = Clock.Time + interval;
        }
    }

    protected override void OnCreate()
    {
        optimalNum = Preferences.GetInt(QualityKey);
        if (optimalNum >= 0 && optimalNum < DistanceOfLevel.Length)
            maxDistance = DistanceOfLevel[optimalNum];
        player = Scene.FindWithTag(Tags.Player)?.Transform;
        comps = [.. Owner.Components.ToArray().Where(IsBehaviour)];
        // The first cull fills it with them all, and would otherwise grow it in play.
        componentsEnabled.EnsureCapacity(comps.Length);
        var parts = new List<Transform> { Transform };
        AddActiveDescendants(Transform, parts);
        childs = [.. parts];
    }

    protected override void OnEnable()
    {
        stop = false;
        nextTime = Clock.Time + interval;
    }

    protected override void OnFrame()
    {
        if (stop || Clock.Time < nextTime)
            return;
        Check();
        nextTime += interval;
    }

    protected override void OnDisable()
    {
        stop = true;
        Visible = true;
        RestoreBehaviours();
        SetChildrenActive(true);
    }

    // The body, its colliders and its renderers are the world's, not behaviours: switched off, he would fall through.
    private static bool IsBehaviour(Component component) => component is not (Body or Collider or Drawable);

    private static void AddActiveDescendants(Transform parent, List<Transform> parts)
    {
        foreach (Transform child in parent.Children)
        {
            if (!child.Owner.IsActiveSelf)
                continue;
            parts.Add(child);
            AddActiveDescendants(child, parts);
        }
    }

    private void Check()
    {
        if (Transform.Parent is null)
        {
            stop = true;
            return;
        }
        if (!player.Exists())
            return;
        float distance = Vector3.Distance(Transform.Position, player.Position);
        playerDistance = distance;
        if (distance > maxDistance && Visible)
        {
            Visible = false;
            componentsEnabled.Clear();
            foreach (Component component in comps)
            {
                componentsEnabled[component] = component.Enabled;
                if (component != this)
                    component.Enabled = false;
            }
            SetChildrenActive(false);
        }
        else if (distance <= maxDistance && !Visible)
        {
            Visible = true;
            RestoreBehaviours();
            SetChildrenActive(true);
        }
    }

    private void RestoreBehaviours()
    {
        foreach ((Component component, bool wasEnabled) in componentsEnabled)
        {
            if (wasEnabled && component.Exists())
                component.Enabled = true;
        }
    }

    /// <summary>Walks the parts up to the first with a body, which carries the skeleton below it; true if it met one.</summary>
    private bool SetChildrenActive(bool active)
    {
        foreach (Transform part in childs)
        {
            if (!part.Exists() || part.Owner.Tag is Tags.Enemy or Tags.Interaction)
                continue;
            part.Owner.SetActive(active);
            if (part.Get<Body>() is not null)
                return true;
        }
        return false;
    }
}
