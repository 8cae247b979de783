namespace Talvane.Game.Shell;

/// <summary>An event whose listeners the designer sets. A copy of its object calls the copies of their targets.</summary>
public sealed class DesignerEvent
{
    public List<Binding> Bindings { get; } = [];

    /// <summary>The call must use its argument and capture no scene object.</summary>
    public void Bind<T>(T target, Action<T> call)
        where T : SceneNode => Bindings.Add(new Binding(target, node => call((T)node)));

    public void Raise()
    {
        foreach (Binding binding in Bindings)
        {
            if (binding.Target.Exists())
                binding.Call(binding.Target);
        }
    }
}
