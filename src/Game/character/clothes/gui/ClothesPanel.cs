/*
 * Keeps the shop's labels and wear button in step with the edited kind and with the clothes of the
 * current character. Two things redraw it: a new value of EditedClothesKind, and OnAction of the
 * current clothes manager. When the player switches character, FollowPlayer moves the subscription
 * to the new manager, so the old one no longer drives the panel.
 */
namespace Talvane.Game.Character;

/// <summary>The scene service behind the clothes shop's panel. Its object stays active while the panel is hidden.</summary>
public sealed class ClothesPanel : Component
{
    private const int SkinText = 107;
    private const int HatText = 108;

    public Label clothesKindLabel = null!;

    /// <summary>Shown in place of the wear button while the preview is what is worn.</summary>
    public SceneObject wearedLabel = null!;
    public ClothesKind defaultClothesKind = ClothesKind.Shirt;
    public WearClothesButton wearClothesButton = null!;

    private PlayerModel player = null!;
    private ClothesKind editedClothesKind;
    private int m_TextID;

    /// <summary>That of whichever character is the player.</summary>
    public ClothesManager clothesManager { get; private set; } = null!;

    /// <summary>Changing it ends the preview of the kind before.</summary>
    public ClothesKind EditedClothesKind
    {
        get => editedClothesKind;
        set
        {
            if (value == editedClothesKind)
                return;
            // The manager needs the old kind, so this comes before the assignment. Unsorted has no
            // preview to revert.
            if (editedClothesKind != ClothesKind.Unsorted)
                clothesManager.RevertItem(editedClothesKind);
            editedClothesKind = value;
            UpdatePanel();
        }
    }

    protected override void OnCreate()
    {
        player = ServiceLocator.GetPlayerModel();
        player.OnSwitch += FollowPlayer;
        // OnSwitch tells only of later switches, so the first manager is taken by hand.
        FollowPlayer(null);
    }

    protected override void OnDestroy()
    {
        player.OnSwitch -= FollowPlayer;
        clothesManager?.OnAction -= UpdatePanel;
    }

    private void FollowPlayer(PlayerModel? previous)
    {
        // The property still holds the manager of the character before, so this must come before
        // it is replaced. On the first call it is null and nothing happens.
        clothesManager?.OnAction -= UpdatePanel;
        clothesManager = player.ClothesManager!;
        clothesManager?.OnAction += UpdatePanel;
    }

    private void UpdatePanel()
    {
        // While the kind is Unsorted both items are null and so equal, which hides the wear
        // button.
        bool isEditing = editedClothesKind != ClothesKind.Unsorted;
        ClothesItem? shown = isEditing ? clothesManager.GetActiveItem(editedClothesKind) : null;
        ClothesItem? worn = isEditing ? clothesManager.GetWearedItem(editedClothesKind) : null;
        clothesKindLabel.text = editedClothesKind.ToString();
        setClothesKindText(
            editedClothesKind switch
            {
                ClothesKind.Skin => SkinText,
                ClothesKind.Hat => HatText,
                _ => 0,
            }
        );
        wearedLabel.SetActive(shown == worn);
        wearClothesButton.Owner.SetActive(shown != worn);
        wearClothesButton.SetItem(shown);
    }

    private void setClothesKindText(int Textid)
    {
        m_TextID = Textid;
        clothesKindLabel.GetComponentSafe<LocalizedLabelText>().GetDisplayText(m_TextID);
    }
}
