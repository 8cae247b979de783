/*
 * Turns a hero's speed into wind noise and, while he glides, into trails from his hands. AddTo
 * builds the component with its audio source and trails, OnCreate finds the controllers it reads,
 * and OnFrame works out one speed that drives both effects. Blow then eases the sound towards its
 * target, so the wind source's own volume is the only state carried from frame to frame.
 */
using Talvane.Content.Effects;
using Talvane.Content.Sounds;
using Talvane.Game.Character;

namespace Talvane.Content.Humans;

/// <summary>The air that a hero is heard and seen to cut: wind that rises with his speed, and vapour in a glide.</summary>
public sealed class Slipstream : Component
{
    /// <summary>
    /// Wind strength runs from 0 at this speed to 1 at RoaringSpeed: at 24 it is (24 - 8) / 32 =
    /// 0.5.
    /// </summary>
    private const float CalmSpeed = 8f;
    private const float RoaringSpeed = 40f;
    /// <summary>
    /// Volume change per second, so going from silence to full takes 0.4 seconds.
    /// </summary>
    private const float Swell = 2.5f;
    private const float VapourSpeed = 14f;

    public AudioSource wind = null!;
    public TrailRenderer[] vapour = [];
    /// <summary>
    /// Optional, and not set by AddTo; OnFrame skips it when there is none.
    /// </summary>
    public Renderer? sails;

    private Body body = null!;
    private GlideController glide = null!;
    private RopeController rope = null!;
    private PlayerAnimatorHandler animator = null!;

    internal static void AddTo(HumanTemplate hero) =>
        hero.Root.Add(
            new Slipstream
            {
                wind = hero
                    .Root.AddChild("Wind")
                    .Add(
                        new AudioSource
                        {
                            Clip = BodySounds.WindLoop,
                            loop = true,
                            volume = 0f,
                        }
                    ),
                vapour = [Vapour(hero.Bone(HumanBone.LeftHand)), Vapour(hero.Bone(HumanBone.RightHand))],
            }
        );

    /// <summary>
    /// The glide and rope controllers must be on the same object by now, which is why TraversalKit
    /// adds them first.
    /// </summary>
    protected override void OnCreate()
    {
        body = Require<Body>();
        glide = Require<GlideController>();
        rope = Require<RopeController>();
        animator = Require<PlayerAnimatorHandler>();
    }

    protected override void OnFrame()
    {
        // The rope carries the body without giving it a velocity.
        float speed = animator.PullToRope ? rope.pullToRopeSpeed : body.Velocity.Length();
        // A pause only lowers the target, so the wind fades out instead of being cut off.
        Blow(InputUtils.GetIsGamePaused() ? 0f : Maths.InverseLerp(CalmSpeed, RoaringSpeed, speed));
        foreach (TrailRenderer trail in vapour)
            trail.Enabled = glide.Running() && speed > VapourSpeed;
        if (sails.Exists())
            sails.Enabled = glide.Running();
    }

    private static TrailRenderer Vapour(Transform hand) =>
        hand
            .Owner.AddChild("Vapour", Vector3.Down * 0.12f)
            .Add(
                new TrailRenderer
                {
                    material = EffectMaterials.Band,
                    color = Color.White.WithAlpha(0.55f),
                    lifetime = 0.16f,
                    width = 0.04f,
                    endWidth = 0.01f,
                    Enabled = false,
                }
            );

    private void Blow(float strength)
    {
        // Unscaled time keeps the fade moving even when the game's clock is slowed or stopped.
        wind.volume = Maths.MoveTowards(wind.volume, strength, Swell * Clock.UnscaledDelta);
        // Pitch follows the eased volume, not the raw speed, so both swell together: half volume
        // gives 1.15.
        wind.pitch = Maths.Lerp(0.8f, 1.5f, wind.volume);
        if (wind.volume == 0f)
            wind.Stop();
        else if (!wind.IsPlaying)
            wind.Play();
    }
}
