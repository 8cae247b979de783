/*
 * Sorts the triggers that the player touches by tag and gives him what each pickup holds.
 * OnTriggerEnter hands the collider to one Collect method, which changes the health or the save,
 * plays a sound and, for some kinds, raises an event for listeners. Take and Remove get rid of an
 * item, while a coin is hidden first and destroyed later.
 */
namespace Talvane.Game.Character;

/// <summary>Picks up what the player walks into, by the tag of the trigger that he touches.</summary>
public sealed class ItemsCollector : Component, ITriggerListener
{
    private const float HealAmount = 150f;
    private const float CoinSoundSeconds = 1f;

    public AudioSource moneyAudioSource = null!;
    public AudioSource healAudioSource = null!;
    public AudioSource collectArmorAudioSource = null!;

    private Health health = null!;
    private PlayerSaveEntity playerSave = null!;

    public delegate void CollectHealBoxEventHandler(float amount);

    public event CollectHealBoxEventHandler? OnCollectHealBox;
    public event Action? OnCollectArmor;

    /// <summary>Raised for quest items only.</summary>
    public event Action<CollectableItem>? OnItemCollected;

    public void OnTriggerEnter(Collider other)
    {
        // Several of his colliders may meet one pickup in a step, and only the first may have it.
        if (!other.IsActiveAndEnabled)
            return;
        // The component is looked up after the tag matches, so a tagged pickup must carry the
        // matching one. Other tags are ignored.
        switch (other.Owner.Tag)
        {
            case Tags.Money:
                CollectMoney(other.GetComponentSafe<CollectableMoney>());
                break;
            case Tags.HealBox:
                CollectHealBox(other.GetComponentSafe<CollectableItem>());
                break;
            case Tags.Armor:
                CollectArmor(other.GetComponentSafe<CollectableItem>());
                break;
            case Tags.Coin:
                CollectCoin(other);
                break;
            case Tags.CollectableItem:
                CollectItem(other.GetComponentSafe<CollectableItem>());
                break;
        }
    }

    protected override void OnCreate()
    {
        health = this.GetComponentSafe<Health>();
        playerSave = ServiceLocator.Require<SaveEntities>().PlayerSave;
    }

    private static void Take(CollectableItem item)
    {
        item.Collect();
        Remove(item);
    }

    private static void Remove(CollectableItem item)
    {
        // Deactivating the owner is what makes the check in OnTriggerEnter turn away his next
        // collider.
        item.Owner.SetActive(false);
        item.Owner.Destroy();
    }

    private static void CollectCoin(Collider coin)
    {
        // The parent lives on for CoinSoundSeconds so that the sound can play out. Meanwhile the
        // coin is invisible, and its disabled collider keeps it from being collected twice.
        coin.Transform.Parent?.Owner.Destroy(CoinSoundSeconds);
        coin.Get<AudioSource>()?.Play();
        coin.Get<MeshRenderer>()?.Enabled = false;
        coin.Enabled = false;
    }

    private void CollectMoney(CollectableMoney money)
    {
        Take(money);
        PlayerDataPref.AddMoney(money.value);
        playerSave.Save();
        moneyAudioSource.Play();
    }

    private void CollectHealBox(CollectableItem box)
    {
        // Listeners are told the nominal 150, not how much health was really gained.
        health.Heal(HealAmount);
        Take(box);
        healAudioSource.Play();
        OnCollectHealBox?.Invoke(HealAmount);
    }

    private void CollectArmor(CollectableItem armor)
    {
        // Armor is set to full, not added to: 0.4 and 0 both become 1.
        playerSave.armor = 1f;
        playerSave.Save();
        Take(armor);
        collectArmorAudioSource.Play();
        OnCollectArmor?.Invoke();
    }

    // Whoever hears of a quest item still finds it where it lay.
    private void CollectItem(CollectableItem item)
    {
        item.Collect();
        OnItemCollected?.Invoke(item);
        Remove(item);
    }
}
