namespace Talvane.Engine.Ui;

/// <summary>A widget that sizes or places rectangles once its own has been placed.</summary>
internal interface ILayout
{
    /// <summary>True when it changed its own size, so that its parent must be arranged again.</summary>
    bool Arrange();
}

/// <summary>A widget whose content asks for a size.</summary>
internal interface IMeasured
{
    Vector2 PreferredSize { get; }
}
