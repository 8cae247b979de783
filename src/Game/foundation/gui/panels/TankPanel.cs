using Talvane.Game.Vehicles;

namespace Talvane.Game.Foundation;

/// <summary>The display in a tank, with the buttons of the weapons that this tank carries.</summary>
public sealed class TankPanel() : MachinePanel<TankDriver>([.. Cockpit, .. SharedGui.Pedals, .. SharedGui.PlayerStats])
{
    public SceneObject minigunButton = null!;
    public SceneObject rocketsButton = null!;

    /// <summary>
    /// The minigun button's icon and caption, and what they become in a tank whose button fires a jet instead.
    /// </summary>
    public Label? minigunCaption;
    public Sprite? ImageWater;
    public Sprite? ImageAcid;
    public string waterCaption = "";
    public string acidCaption = "";

    private TouchButton? minigunTouch;
    private Sprite? imageMinigun;
    private string minigunText = "";

    public override PanelType GetPanelType() => PanelType.Tank;

    protected override void OnCreate()
    {
        base.OnCreate();
        minigunTouch = minigunButton.Get<TouchButton>();
        imageMinigun = minigunTouch?.normalSprite;
        minigunText = minigunCaption?.text ?? "";
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        minigunButton.SetActive(Driver.HasMinigun());
        rocketsButton.SetActive(Driver.HasRockets());
        ShowMinigunAs(Driver.Vehicle.OrNull()?.GetInChildren<Cannon>());
    }

    private void ShowMinigunAs(Cannon? jet)
    {
        (Sprite? sprite, string caption) = jet switch
        {
            null => (imageMinigun, minigunText),
            { throwingAcid: true } => (ImageAcid, acidCaption),
            _ => (ImageWater, waterCaption),
        };
        if (minigunTouch is not null && sprite is not null)
        {
            minigunTouch.normalSprite = minigunTouch.pressedSprite = sprite;
            minigunTouch.SetSprite(sprite);
        }
        minigunCaption?.text = caption;
    }
}
