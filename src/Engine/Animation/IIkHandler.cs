namespace Talvane.Engine.Animation;

/// <summary>A component that corrects the pose of the human animator on its object.</summary>
public interface IIkHandler
{
    /// <summary>Called, while enabled, each time the bones have been posed.</summary>
    void OnIk(HumanIk ik);
}
