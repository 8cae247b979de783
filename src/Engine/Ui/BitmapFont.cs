namespace Talvane.Engine.Ui;

/// <summary>A face that has been set at one size, and keeps those pixels at any other unless it is dynamic.</summary>
public sealed class BitmapFont(Font face, int defaultSize) : Asset
{
    /// <summary>A dynamic one only stands for its face, which is drawn afresh at each size.</summary>
    public bool IsDynamic { get; init; }
    public FontStyle DynamicStyle { get; init; }

    /// <summary>What a label draws it with.</summary>
    public Font Letters => field ??= IsDynamic ? face : face.InPixels(defaultSize);
}
