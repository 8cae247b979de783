namespace Talvane.Content.Interface;

/// <summary>Keeps another object active exactly while a condition holds.</summary>
public sealed class ShownWhile : Component
{
    public SceneObject shown = null!;
    public Func<bool> holds = () => false;

    protected override void OnLateFrame() => shown.SetActive(holds());
}
