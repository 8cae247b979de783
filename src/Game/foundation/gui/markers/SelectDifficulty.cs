/*
 * Switches three toggles as a group: each public method names its own object as the chosen one,
 * and Select writes all three, on for the chosen and off for the rest, so earlier states do not
 * matter.
 */
namespace Talvane.Game.Foundation;

/// <summary>Three toggles of which one is on: easy, medium or hard.</summary>
public sealed class SelectDifficulty : Component
{
    public void SelectEasy(SceneObject easy, SceneObject med, SceneObject hard) => Select(easy, med, hard, easy);

    public void SelectMed(SceneObject easy, SceneObject med, SceneObject hard) => Select(easy, med, hard, med);

    public void SelectHard(SceneObject easy, SceneObject med, SceneObject hard) => Select(easy, med, hard, hard);

    private static void Select(SceneObject easy, SceneObject med, SceneObject hard, SceneObject chosen)
    {
        foreach (SceneObject level in (SceneObject[])[easy, med, hard])
            level.Require<Toggle>().IsOn = level == chosen;
    }
}
