namespace Talvane.Game.Foundation;

/// <summary>Names what a surface is made of.</summary>
public sealed class MaterialType : Component
{
    public enum MaterialTypeEnum
    {
        Plaster,
        Metall,
        Folliage,
        Rock,
        Wood,
        Brick,
        Concrete,
        Dirt,
        Glass,
        Water,
    }

    public MaterialTypeEnum TypeOfMaterial;
}
