/*
 * Names heights on the same scale as Figure's sections, for use as limits such as the upTo of
 * Figure.Bare.
 */
namespace Talvane.Content.People;

/// <summary>The heights on the standing body at which clothes begin and end.</summary>
public static class Heights
{
    public const float Ankle = 0.1f;
    public const float Calf = 0.36f;
    public const float BootTop = 0.42f;
    public const float Knee = 0.51f;
    public const float Thigh = 0.7f;
    public const float Hem = 0.94f;
    public const float Belt = 1.01f;
    public const float Neckline = 1.5f;

    public const float Wrist = 0.905f;
    public const float Forearm = 1.09f;
    public const float Biceps = 1.29f;

    public const float Mouth = 1.594f;
    /// <summary>
    /// Figure.Head enlarges the head about this height, so the eyes stay at 1.672 whatever the
    /// scale.
    /// </summary>
    public const float Eyes = 1.672f;
    public const float Brow = 1.715f;
}
