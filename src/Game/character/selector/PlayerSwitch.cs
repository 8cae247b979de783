/*
 * Keeps one of the placed characters active and binds PlayerModel to it, starting from the saved
 * choice in OnCreate. Moving and reverting both go through Show, which changes what is seen but
 * not the save. SaveCurrent alone writes the index and the colour.
 */
namespace Talvane.Game.Character;

/// <summary>The scene service that shows one of the placed characters at a time, and saves or reverts the choice.</summary>
public sealed class PlayerSwitch : Component
{
    /// <summary>In the order of the stored character index.</summary>
    public SceneObject[] players = [];

    private PlayerModel playerModel = null!;
    private PlayerSaveEntity playerSave = null!;

    public int currentIndex { get; private set; }

    public void MoveRight() => Show((currentIndex + 1) % players.Length);

    /// <summary>
    /// Adding the length before taking one away keeps the remainder from going negative: with three
    /// characters, 0 gives 2.
    /// </summary>
    public void MoveLeft() => Show((currentIndex + players.Length - 1) % players.Length);

    public void SaveCurrent()
    {
        PlayerDataPref.CurrentCharacter = playerSave.characterIndex = currentIndex;
        playerSave.colorIndex = playerModel.ColorManager?.ColorIndex ?? 0;
        playerSave.Save();
    }

    public void Revert()
    {
        int saved = playerSave.characterIndex;
        Show(saved >= 0 && saved < players.Length ? saved : 0);
    }

    protected override void OnCreate()
    {
        playerModel = ServiceLocator.GetPlayerModel();
        playerSave = ServiceLocator.Require<SaveEntities>().PlayerSave;
        Revert();
    }

    private void Show(int index)
    {
        // The character is bound first, because PrepareColor asks the model for the bound player's
        // colour manager.
        Activate(index);
        PrepareColor();
    }

    private void Activate(int index)
    {
        SceneObject chosen = players[currentIndex = index];
        foreach (SceneObject other in players.Where(player => player != chosen))
            other.SetActive(false);
        chosen.GetComponentSafe<PlayerController>().controlled = false;
        chosen.SetActive(true);
        playerModel.SetPlayer(chosen);
    }

    /// <summary>
    /// The saved colour goes with the saved character; another one is shown in colour 0.
    /// </summary>
    private void PrepareColor() =>
        playerModel.ColorManager?.SetColorIndex(currentIndex == playerSave.characterIndex ? playerSave.colorIndex : 0);
}
