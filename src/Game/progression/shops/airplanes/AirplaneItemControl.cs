using System.Globalization;

namespace Talvane.Game.Progression;

/// <summary>One airplane of the hangar: its picture, name and prices, and the button for what can be done next.</summary>
public sealed class AirplaneItemControl : Component
{
    public enum EState
    {
        Buy,
        Spawn,
        Respawn,
    }

    private static readonly Color Unaffordable = new(1f, 0f, 0f, 1f);

    public Label textName = null!;
    public Label? textPrice;
    public Label? textRepairPrice;
    public Label? textRespawnPrice;
    public Image image = null!;
    public Button buttonBuy = null!;
    public Button buttonSpawn = null!;
    public Button buttonRespawn = null!;

    /// <summary>Shown only while the card is the one that the keys work on.</summary>
    public List<SceneObject> selectionMarks = [];

    [RunTime]
    public EState state;

    private Color colorPrice;
    private Color colorRespawn;

    public AirplaneShopInfo ShopInfo { get; private set; } = null!;
    public VehiclePrefabId ID { get; private set; } = null!;

    public event Action<AirplaneItemControl>? ItemBuy;
    public event Action<AirplaneItemControl>? ItemSpawn;
    public event Action<AirplaneItemControl>? ItemRespawn;

    public void Initialize(VehiclePrefabId prefabID)
    {
        ID = prefabID;
        ShopInfo = prefabID.GetComponentSafe<AirplaneShopInfo>();
        textName.text = ShopInfo.itemName;
        image.sprite = ShopInfo.image;
        colorPrice = textPrice?.color ?? Color.White;
        colorRespawn = textRespawnPrice?.color ?? Color.White;
        SetPrice(textPrice, ShopInfo.price);
        SetPrice(textRepairPrice, ShopInfo.repairPrice);
        SetPrice(textRespawnPrice, ShopInfo.respawnPrice);
        buttonBuy.Clicked += () => ItemBuy?.Invoke(this);
        buttonSpawn.Clicked += () => ItemSpawn?.Invoke(this);
        buttonRespawn.Clicked += () => ItemRespawn?.Invoke(this);
    }

    public void SetState(EState state)
    {
        this.state = state;
        buttonBuy.Owner.SetActive(state == EState.Buy);
        buttonSpawn.Owner.SetActive(state == EState.Spawn);
        buttonRespawn.Owner.SetActive(state == EState.Respawn);
    }

    /// <summary>The chosen card's button answers the key; the others' answer only the pointer.</summary>
    public void SetSelected(bool isSelected, Key confirmKey)
    {
        foreach (SceneObject mark in selectionMarks)
            mark.SetActive(isSelected);
        Key key = isSelected ? confirmKey : Key.None;
        buttonBuy.shortcut = key;
        buttonSpawn.shortcut = key;
        buttonRespawn.shortcut = key;
    }

    // A price equal to the money can be paid, so only a dearer one is shown red.
    public void Refresh(int availableMoney)
    {
        SetPriceColor(textPrice, colorPrice, ShopInfo.price <= availableMoney);
        SetPriceColor(textRespawnPrice, colorRespawn, ShopInfo.respawnPrice <= availableMoney);
    }

    public static void SetPrice(Label? text, int price) =>
        text?.text = string.Format(CultureInfo.InvariantCulture, "${0}", price);

    public static void SetPriceColor(Label? text, Color colorAvailable, bool isAvailable) =>
        text?.color = isAvailable ? colorAvailable : Unaffordable;
}
