namespace Talvane.Engine.Scenes;

/// <summary>Where in the frame a waiting routine goes on.</summary>
internal enum ResumePoint
{
    Frame,
    EndOfFrame,
}
