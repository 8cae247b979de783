/*
 * Hangs a box of particles ahead of the hero and hands it to the SpeedParticlesManager that is put
 * on him.
 */
using Talvane.Content.Effects;
using Talvane.Content.Modelling;
using Talvane.Game.Character;

namespace Talvane.Content.Player;

/// <summary>The streaks of air that pass the hero at speed.</summary>
internal static class AirRush
{
    public static void AddTo(SceneObject hero)
    {
        // The half turn sends the particles back towards him: at a speed of 20 for 0.35 seconds
        // they cover 7, from 3 ahead to 4 behind.
        SceneObject streaks = hero.AddChild("Heading", Vector3.Up)
            .AddChild("Air", Vector3.Forward * 3f, Quaternion.Euler(0f, 180f, 0f));
        // Starts inactive, so no air streams past until the object is switched on.
        streaks.SetActive(false);
        streaks.Add(
            new ParticleEmitter
            {
                material = EffectMaterials.Dot,
                shape = EmitterShape.Box,
                boxSize = new(4.5f, 2.6f, 1f),
                angle = 0f,
                rate = 45f,
                startLifetime = 0.35f,
                startSpeed = 20f,
                startSize = 0.025f,
                startColor = Palette.White.WithAlpha(0.4f),
                worldSpace = false,
                look = { stretch = 0.06f, fadeIn = 0.3f },
            }
        );
        hero.Add(new SpeedParticlesManager { partiklyAir = streaks });
    }
}
