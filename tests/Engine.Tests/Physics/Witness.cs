namespace Talvane.Engine.Tests.Physics;

/// <summary>Writes down the contacts that its object hears of.</summary>
public sealed class Witness : Component, ITriggerListener, ICollisionListener
{
    private readonly List<string> calls = [];

    public List<Collision> Entered { get; } = [];
    public Collider? LastOther { get; private set; }
    public Action? OnEnter { get; set; }

    /// <summary>The calls since this was last asked.</summary>
    public string Take()
    {
        string heard = string.Join(' ', calls);
        calls.Clear();
        return heard;
    }

    public void OnTriggerEnter(Collider other)
    {
        Note("enter", other);
        OnEnter?.Invoke();
    }

    public void OnTriggerStay(Collider other) => Note("stay", other);

    public void OnTriggerExit(Collider other) => Note("exit", other);

    public void OnCollisionEnter(Collision collision)
    {
        Entered.Add(collision);
        Note("hit", collision.Collider);
        OnEnter?.Invoke();
    }

    public void OnCollisionStay(Collision collision) => Note("touch", collision.Collider);

    public void OnCollisionExit(Collision collision) => Note("part", collision.Collider);

    private void Note(string call, Collider other)
    {
        calls.Add(call);
        LastOther = other;
    }
}
