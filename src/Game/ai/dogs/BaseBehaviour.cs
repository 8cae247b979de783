namespace Talvane.Game.Ai;

/// <summary>A component that stands for its object: where it is, which way it faces, and whether it is out.</summary>
public abstract class BaseBehaviour : Component
{
    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Vector3 Forward => Transform.Forward;

    public void SetActive(bool isActive) => Owner.SetActive(isActive);
}
