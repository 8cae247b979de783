namespace Talvane.Engine.Scenes;

/// <summary>What becomes of an object that is made now.</summary>
internal enum BuildMode
{
    /// <summary>It joins the scene and gets its hooks at once.</summary>
    Live,

    /// <summary>It joins the scene, and its hooks wait until the whole build is done.</summary>
    Deferred,

    /// <summary>It is part of a template, and never runs.</summary>
    Inert,
}
