/*
 * Keeps the wardrobe in three separate states per item: shown, owned (buyed) and worn (weared).
 * Browsing with Move changes only what is shown, while buying and wearing also write to
 * playerSave. OnCreate groups the items and reads the save, OnStart then notes the defaults and
 * dresses the player, and each later OnEnable reads and dresses again. Most methods reach a kind
 * through ItemsOf and do nothing if it has no items.
 */
using Talvane.Game.Progression;

namespace Talvane.Game.Character;

/// <summary>Dresses the player in the items below it, and browses, buys and wears them for the shop.</summary>
public sealed class ClothesManager : Component
{
    private static readonly ClothesKind[] optionableClothesKinds =
    [
        ClothesKind.Hat,
        ClothesKind.Glasses,
        ClothesKind.Mask,
    ];

    /// <summary>These receive an item's materials.</summary>
    public SkinnedMeshRenderer[] skinRenderer = [];

    private readonly Dictionary<ClothesKind, List<ClothesItem>> clothes = [];
    /// <summary>
    /// What was shown at the start, by kind, and worn again whenever the save names nothing for
    /// that kind. A kind that showed nothing has no entry.
    /// </summary>
    private readonly Dictionary<ClothesKind, ClothesItem> defaults = [];
    private PlayerSaveEntity playerSave = null!;
    private ShopSounds? shopSounds;
    private AbstractShopItemView? abstractShopItemView;
    private bool hasStarted;

    /// <summary>Raised after every change of what is shown, owned or worn.</summary>
    public event Action? OnAction;

    public ClothesItem? GetActiveItem(ClothesKind kind) => ItemsOf(kind)?.Find(item => item.IsShown);

    public ClothesItem? GetWearedItem(ClothesKind kind) => ItemsOf(kind)?.Find(item => item.weared);

    public void MoveRight(ClothesKind kind) => Move(kind, step: 1);

    public void MoveLeft(ClothesKind kind) => Move(kind, step: -1);

    public void TryBuyCurrentItem(ClothesKind kind)
    {
        if (GetActiveItem(kind) is not { } item)
            return;
        // Money equal to the price is enough. An item already owned is refused in the same way as
        // one that is too dear.
        if (item.buyed || PlayerDataPref.PlayerMoney < item.price)
        {
            Refuse();
            return;
        }
        PlayerDataPref.PlayerMoney -= item.price;
        Grant(item);
    }

    /// <summary>Gives the shown item away, and hides the button that offered it.</summary>
    public void TryUnlockBuyVideoCurrentItem(ClothesKind kind, SceneObject button)
    {
        if (GetActiveItem(kind) is not { } item)
            return;
        Grant(item);
        button.SetActive(false);
    }

    /// <summary>Wears the shown item if it is owned. With nothing shown, the kind is taken off.</summary>
    public void TryWearCurrentItem(ClothesKind kind)
    {
        if (ItemsOf(kind) is not { } items)
            return;
        ClothesItem? shown = items.FindLast(item => item.IsShown);
        // An item that is only being previewed leaves both the worn flags and the save as they
        // were. A null passes this check, and the loop below then takes every item of the kind
        // off.
        if (shown is { buyed: false })
            return;
        foreach (ClothesItem item in items)
        {
            item.weared = item == shown;
            // The saved list is shared by all kinds, so only this kind's entries are cleared,
            // which leaves at most the shown one.
            playerSave.wearedClothes.Remove(item.tid);
        }
        if (shown is not null)
            playerSave.wearedClothes.Add(shown.tid);
        playerSave.Save();
        OnAction?.Invoke();
    }

    /// <summary>Ends a preview: what is worn is shown again.</summary>
    public void RevertItem(ClothesKind kind)
    {
        if (ItemsOf(kind) is { } items)
            ShowOnly(items, items.Find(item => item.weared));
    }

    protected override void OnCreate()
    {
        playerSave = ServiceLocator.Require<SaveEntities>().PlayerSave;
        shopSounds = ServiceLocator.Get<ShopSounds>();
        abstractShopItemView = ServiceLocator.Get<AbstractShopItemView>();
        // Hidden items are inactive objects, and would be missing from the shop if only active
        // ones were collected.
        foreach (var group in GetAllInChildren<ClothesItem>(includeInactive: true).GroupBy(item => item.kind))
            clothes[group.Key] = [.. group];
        ReadSave();
    }

    protected override void OnStart()
    {
        hasStarted = true;
        // Must come before Dress, which changes what is shown and so would hide the defaults from
        // this search.
        foreach ((ClothesKind kind, List<ClothesItem> items) in clothes)
        {
            if (
                FirstOf(items, item => item.IsShown, $"There's already default clothes item of kind '{kind}'.") is
                { } found
            )
                defaults[kind] = found;
        }
        Dress();
    }

    // The characters share one wardrobe, and another may have been shopping meanwhile.
    protected override void OnEnable()
    {
        // Dressing before OnStart has noted the defaults would hide them, and they would then be
        // lost.
        if (!hasStarted)
            return;
        ReadSave();
        Dress();
    }

    /// <summary>
    /// Returns the first match in list order, or null if there is none, and logs one error for each
    /// further match: three matches give two errors.
    /// </summary>
    private static ClothesItem? FirstOf(List<ClothesItem> items, Predicate<ClothesItem> match, string ifSeveral)
    {
        List<ClothesItem> found = items.FindAll(match);
        for (int extra = 1; extra < found.Count; extra++)
            Log.Error(ifSeveral);
        return found.FirstOrDefault();
    }

    private void ReadSave()
    {
        foreach (ClothesItem item in clothes.Values.SelectMany(items => items))
        {
            item.buyed = item.price == 0 || playerSave.buyedClothes.Contains(item.tid);
            item.weared = playerSave.wearedClothes.Contains(item.tid);
        }
    }

    private void Dress()
    {
        foreach ((ClothesKind kind, List<ClothesItem> items) in clothes)
        {
            ClothesItem? worn =
                FirstOf(items, item => item.weared, $"There's already weared clothes item of kind '{kind}'.")
                ?? defaults.GetValueOrDefault(kind);
            // Marks a default as worn in memory only; the save does not learn of it here.
            worn?.weared = true;
            ShowOnly(items, worn);
        }
        OnAction?.Invoke();
    }

    private void Move(ClothesKind kind, int step)
    {
        if (ItemsOf(kind) is not { } items)
            return;
        shopSounds?.Play(shopSounds.slideSound);
        int shown = items.FindIndex(item => item.IsShown);
        // A kind that may be left off has one more place in its ring, in which nothing is shown.
        int places = items.Count + (shown < 0 || optionableClothesKinds.Contains(kind) ? 1 : 0);
        // Index items.Count stands for nothing shown. With three hats there are four places: right
        // from hat 2 gives 3, which shows none, and right again gives 0. Left from 0 gives (0 - 1
        // + 4) % 4 = 3; without adding places the remainder would be negative.
        int next = ((shown < 0 ? items.Count : shown) + step + places) % places;
        ShowOnly(items, items.ElementAtOrDefault(next));
        OnAction?.Invoke();
    }

    /// <summary>
    /// With null for shown, every item of the list is hidden.
    /// </summary>
    private void ShowOnly(List<ClothesItem> items, ClothesItem? shown) =>
        items.ForEach(item => item.SetActive(item == shown, skinRenderer));

    /// <summary>
    /// Makes the item owned and saves that, but neither takes money nor wears it; the price is the
    /// caller's business.
    /// </summary>
    private void Grant(ClothesItem item)
    {
        shopSounds?.Play(shopSounds.buySound);
        item.buyed = true;
        playerSave.buyedClothes.Add(item.tid);
        playerSave.Save();
        OnAction?.Invoke();
    }

    private void Refuse()
    {
        shopSounds?.Play(shopSounds.NoMoneySound);
        // Shows no more than the first two widgets, skips those that no longer exist, and leaves
        // just the sound where there is no shop view.
        foreach (SceneObject widget in abstractShopItemView?.RewardUI.Take(2) ?? [])
            widget.OrNull()?.SetActive(true);
    }

    private List<ClothesItem>? ItemsOf(ClothesKind kind)
    {
        if (!clothes.TryGetValue(kind, out List<ClothesItem>? items))
            Log.Error($"There's no clothes of kind '{kind}'.");
        return items;
    }
}
