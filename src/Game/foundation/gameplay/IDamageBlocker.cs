namespace Talvane.Game.Foundation;

/// <summary>A component that can shield the <see cref="Health"/> on its object.</summary>
public interface IDamageBlocker
{
    bool IsDamageBlocked(float damage);
}
