namespace Talvane.Content.Effects;

/// <summary>The two ways in which a recipe places an emitter.</summary>
internal static class EmitterBuilding
{
    /// <summary>Adds an emitter on a child object that sprays upwards, or along the parent's forward axis.</summary>
    public static ParticleEmitter AddEmitter(
        this SceneObject parent,
        string name,
        ParticleEmitter emitter,
        bool upwards = false
    ) => parent.AddChild(name, localRotation: Quaternion.Euler(upwards ? -90f : 0f, 0f, 0f)).Add(emitter);

    /// <summary>Adds a layer below an emitter, so that it plays and stops with it.</summary>
    public static ParticleEmitter With(this ParticleEmitter main, string name, ParticleEmitter layer)
    {
        main.Owner.AddEmitter(name, layer);
        return main;
    }
}
