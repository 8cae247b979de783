namespace Talvane.Game.Character;

/// <summary>A bone whose pose a skeleton takes over, and how it is turned against the human's.</summary>
public readonly record struct SkeletonMappingItem(HumanBone bone, Quaternion difference);

/// <summary>The skeletons and fires that replace a body, and the bones to carry over, parents first.</summary>
public sealed class SkeletonMappingScriptableObject : DataAsset
{
    public SceneObject skeletonPrefab = null!;
    public SceneObject burnedSkeletonPrefab = null!;
    public SceneObject greenSkeletonPrefab = null!;
    public SceneObject electrifiedSkeletonPrefab = null!;
    public SceneObject skeletonFirePrefab = null!;
    public SceneObject greenSkeletonFirePrefab = null!;
    public SkeletonMappingItem[] items = [];
}
