namespace Talvane.Game.Character;

/// <summary>A component that can blow its object up.</summary>
public interface IExplosion
{
    void Explode();
}
