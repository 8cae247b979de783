/*
 * Builds the animator graph of the deck, whose clips turn and move the object named Deck. Pushing,
 * jumping and landing take their lengths from SkaterClips, which keeps the board in time with the
 * rider, while rolling blends slow sways by Direction. Each one-off clip runs on by itself: Push
 * and Land to Grounded, Jump to Fall. Fall lasts until InAir goes off.
 */
using Talvane.Game.Vehicles;

namespace Talvane.Content.Animation;

/// <summary>What a skateboard's deck does under the skater's feet.</summary>
public static class DeckClips
{
    private const string Deck = "Deck";
    private const float Fade = 0.1f;

    public static AnimatorGraph Graph { get; } = Build();

    private static AnimatorGraph Build()
    {
        GraphBuilder graph = new GraphBuilder("Skateboard")
            .Bools("InAir")
            .Triggers("Start", "Push")
            .Floats("Direction");
        AnimationClip still = Sway("DeckStill", degrees: 0f);
        var rolling = BlendTree.Along(
            "Direction",
            (-1f, Sway("DeckBack", -2f)),
            (0f, still),
            (1f, Sway("DeckAhead", 2f))
        );

        StateMachine states = graph.Base;
        states.State("GetOn", still).To("Push", Fade, When.On("Start"));
        states.State("Grounded", rolling).To("Push", Fade, When.On("Start")).To("Push", Fade, When.On("Push"));
        states.State("Push", Push()).Then("Grounded", Fade);
        states.State("Jump", Kickflip()).Then("Fall", Fade);
        states.State("Fall", Sway("DeckFall", degrees: 5f)).To("Land", 0.04f, When.Off("InAir"));
        states.State("Land", Land()).Then("Grounded", Fade);
        return graph.Build();
    }

    /// <summary>
    /// Rolls the deck about its forward axis, once to each side in 2.4 s. With 2 degrees it leans 2
    /// at phase 0.25 and -2 at 0.75; a negative amount swaps the sides, and 0 gives a still clip of
    /// the same length to blend with.
    /// </summary>
    private static AnimationClip Sway(string name, float degrees) =>
        new PropClip(name, 2.4f).Turn(Deck, phase => Vector3.Forward * degrees * Wave.Sin(phase)).Loop();

    private static AnimationClip Push() =>
        new PropClip("DeckPush", SkaterClips.PushSeconds)
            .Turn(Deck, (0f, Vector3.Zero), (0.35f, new(0f, -3f, -5f)), (SkaterClips.PushSeconds, Vector3.Zero))
            .Once();

    /// <summary>
    /// The nose tips by 28 degrees, then the deck rolls to 360 rather than 0: the end looks the
    /// same as the start, but the keys between them make a whole turn. The roll is over at 0.42 s,
    /// so JumpSeconds must be longer than that.
    /// </summary>
    private static AnimationClip Kickflip() =>
        new PropClip("DeckJump", SkaterClips.JumpSeconds)
            .Turn(Deck, (0f, Vector3.Zero), (0.13f, new(-28f, 0f, 0f)), (0.42f, new(0f, 0f, 360f)))
            .Move(Deck, (0f, Vector3.Zero), (0.27f, Vector3.Up * 0.26f), (SkaterClips.JumpSeconds, Vector3.Zero))
            .Event(0.02f, nameof(SkateboardAudio.OnJump))
            .Once();

    private static AnimationClip Land() =>
        new PropClip("DeckLand", SkaterClips.LandSeconds)
            .Move(Deck, (0f, Vector3.Zero), (0.08f, Vector3.Down * 0.02f), (SkaterClips.LandSeconds, Vector3.Zero))
            .Event(0.02f, nameof(SkateboardAudio.OnLand))
            .Once();
}
