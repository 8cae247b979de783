using Talvane.Game.Ai;

namespace Talvane.Game.Progression;

/// <summary>The hangar's list: buy an airplane once, place it for free, and pay to bring it back.</summary>
public sealed class AirplaneSelectionPanel : AbstractPanel
{
    public AirplaneItemControl itemPrefab = null!;
    public UiRect listControl = null!;
    public Button buttonBack = null!;
    public AudioClip clickSound = null!;

    /// <summary>Keys that move the choice between the cards, and the one that presses the chosen card's button.</summary>
    public Key[] previousKeys = [];
    public Key[] nextKeys = [];
    public Key confirmKey;

    [RunTime]
    public int selectedIndex;

    private AirplaneItemControl[]? items;
    private AirplaneSpawner spawner = null!;
    private PlayerSaveEntity playerSave = null!;
    private ShopSounds shopSounds = null!;

    public event Action? Close;

    private int frameOfEnabling;

    public IReadOnlyList<AirplaneItemControl> Items => items ?? [];

    public AirplaneItemControl? SelectedItem => Items.Count > 0 ? Items[selectedIndex] : null;

    public override PanelType GetPanelType() => PanelType.AirplaneSelection;

    public void Initialize()
    {
        if (items is not null)
            return;
        buttonBack.Clicked += OnButtonBackClicked;
        playerSave = ServiceLocator.Require<SaveEntities>().PlayerSave;
        spawner = ServiceLocator.Require<AirplaneSpawner>();
        shopSounds = ServiceLocator.Require<ShopSounds>();
        IReadOnlyList<Vehicles.AirplaneController> prefabs = spawner.Prefabs;
        items = new AirplaneItemControl[prefabs.Count];
        for (int i = 0; i < prefabs.Count; i++)
        {
            AirplaneItemControl item = itemPrefab.Instantiate(listControl.Transform);
            item.Owner.SetActive(true);
            VehiclePrefabId id = prefabs[i].ID!;
            item.Initialize(id);
            item.SetState(
                playerSave.buyedAirplanes.Contains(id.tid)
                    ? AirplaneItemControl.EState.Spawn
                    : AirplaneItemControl.EState.Buy
            );
            item.ItemBuy += OnItemBuy;
            item.ItemSpawn += OnItemSpawn;
            item.ItemRespawn += OnItemRespawn;
            items[i] = item;
        }
        Select(selectedIndex);
    }

    /// <summary>
    /// Chooses the card that the keys work on; past either end the choice stays where it is. False when it did not
    /// move.
    /// </summary>
    public bool Select(int index)
    {
        int before = selectedIndex;
        selectedIndex = Math.Clamp(index, 0, Math.Max(Items.Count - 1, 0));
        for (int i = 0; i < Items.Count; i++)
            Items[i].SetSelected(i == selectedIndex, confirmKey);
        return selectedIndex != before;
    }

    public void RefreshItems()
    {
        foreach (AirplaneItemControl item in Items)
            item.Refresh(PlayerDataPref.PlayerMoney);
    }

    public void OnItemBuy(AirplaneItemControl control)
    {
        if (!TryProcessPayment(control.ShopInfo.price))
            return;
        playerSave.buyedAirplanes.Add(control.ID.tid);
        playerSave.Save(includeChildren: true);
        control.SetState(AirplaneItemControl.EState.Spawn);
        RefreshItems();
    }

    // Placing is free, but only once an airplane stands there: with every spot taken, the row keeps its offer.
    public void OnItemSpawn(AirplaneItemControl control)
    {
        if (spawner.Spawn(control.ID.tid) is null)
        {
            shopSounds.Play(shopSounds.NoMoneySound);
            return;
        }
        control.SetState(AirplaneItemControl.EState.Respawn);
        shopSounds.Play(clickSound);
    }

    // The money is taken only when an airplane was brought back or placed anew.
    public void OnItemRespawn(AirplaneItemControl control)
    {
        int price = control.ShopInfo.respawnPrice;
        if (PlayerDataPref.PlayerMoney < price)
        {
            shopSounds.Play(shopSounds.NoMoneySound);
            return;
        }
        if (spawner.Respawn(control.ID.tid) is null)
        {
            shopSounds.Play(shopSounds.NoMoneySound);
            return;
        }
        TryProcessPayment(price);
    }

    public bool TryProcessPayment(int price)
    {
        if (PlayerDataPref.PlayerMoney < price)
        {
            shopSounds.Play(shopSounds.NoMoneySound);
            return false;
        }
        PlayerDataPref.PlayerMoney -= price;
        shopSounds.Play(shopSounds.buySound);
        playerSave.Save(includeChildren: false);
        return true;
    }

    public void OnButtonBackClicked()
    {
        shopSounds.Play(clickSound);
        Close?.Invoke();
    }

    protected override void OnEnable()
    {
        frameOfEnabling = Clock.FrameCount;
        Initialize();
        RefreshItems();
    }

    protected override void OnFrame()
    {
        // The press that opened the list, one that worked a button, or one meant for a popup over it is not ours.
        int step = (Keys.AnyWentDown(nextKeys) ? 1 : 0) - (Keys.AnyWentDown(previousKeys) ? 1 : 0);
        if (step == 0 || Clock.FrameCount == frameOfEnabling || Button.HasTakenKey || !IsUncovered())
            return;
        if (Select(selectedIndex + step))
            shopSounds.Play(clickSound);
    }

    private bool IsUncovered() =>
        UiScreen.HitTest(listControl.ScreenArea.Center)?.Transform.IsChildOf(Transform) ?? false;
}
