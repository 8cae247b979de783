namespace Talvane.Game.Foundation;

/// <summary>A pickup lying in the world. Its collector decides what it gives, and removes it.</summary>
public class CollectableItem : Component
{
    /// <summary>Seconds from the first enable until it vanishes; 0 keeps it.</summary>
    public float autoDestroyTime = 30f;

    [LocalizeID]
    public int nameID;

    private readonly DurationTimer m_Timer = new();

    public event Action<CollectableItem>? Collected;

    public int NameID => nameID;

    public void Collect() => Collected.SafeInvoke(this);

    protected override void OnEnable()
    {
        if (autoDestroyTime > 0f && !m_Timer.Running())
            m_Timer.Run(autoDestroyTime);
    }

    protected override void OnFrame()
    {
        if (autoDestroyTime <= 0f || !m_Timer.Done())
            return;
        Owner.SetActive(false);
        Owner.Destroy();
    }
}
