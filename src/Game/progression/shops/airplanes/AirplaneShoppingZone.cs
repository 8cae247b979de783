/*
 * Opens the airplane list on interaction and, separately, keeps a marker effect at the hangar
 * while the player is near. OnInteract shows the panel and subscribes OnDialogClose to its Close
 * event; the dialog field stays set until that event comes or a later interaction finds the panel
 * inactive. OnUpdate drives the marker only while IsInitialized holds, since UpdateEffect needs
 * the player and the manager that OnInitialized fetches.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Progression;

/// <summary>The hangar at the airfield: using it opens the airplane list, and a marker shows it from near by.</summary>
public sealed class AirplaneShoppingZone : InteractiveObject
{
    public GameplayEffect effectPrefab = null!;
    public float effectDistance = 100f;

    private GameplayEffect? effect;
    private PlayerModel player = null!;
    private EffectsManager effectsManager = null!;
    private PanelsManager panelsManager = null!;
    private AirplaneSelectionPanel? dialog;

    public bool MarkerShown => effect.Exists();

    public void OnDialogClose()
    {
        if (dialog is null)
            return;
        panelsManager.ShowPanel(panelsManager.PreviousPanel?.GetPanelType() ?? PanelType.Game);
        // Balances the subscription made in OnInteract, so a panel object that is shown again does
        // not gather a second one.
        dialog.Close -= OnDialogClose;
        dialog = null;
    }

    public void UpdateEffect()
    {
        if (!player.Transform.Exists())
            return;
        // At exactly effectDistance the marker is still shown; only beyond it is it taken down.
        if (Vector3.Distance(Transform.Position, player.Transform.Position) > effectDistance)
            HideEffect();
        else if (!effect.Exists())
            ShowEffect();
    }

    public void ShowEffect()
    {
        effect = effectsManager.GetEffect(effectPrefab);
        effect.Activate(Transform.Position);
    }

    public void HideEffect()
    {
        effect?.Deactivate();
        effect = null;
    }

    protected override void OnCreate() => Initialize();

    protected override void OnInitialized()
    {
        player = ServiceLocator.GetPlayerModel();
        effectsManager = ServiceLocator.Require<EffectsManager>();
        panelsManager = ServiceLocator.Require<PanelsManager>();
    }

    protected override void OnInteract()
    {
        if (dialog is not null)
        {
            if (dialog.Owner.IsActiveSelf)
                return;
            // Another panel took its place, after a death or an arrest: without this the hangar would never open again.
            dialog.Close -= OnDialogClose;
            dialog = null;
        }
        // The cast gives null for any other kind of panel; dialog then stays null, and the next
        // interaction simply tries again.
        dialog = panelsManager.ShowPanel(PanelType.AirplaneSelection) as AirplaneSelectionPanel;
        dialog?.Close += OnDialogClose;
    }

    protected override void OnUpdate()
    {
        if (IsInitialized)
            UpdateEffect();
    }
}
