using Talvane.Content.City;
using Talvane.Content.Effects;
using Talvane.Content.Interface;
using Talvane.Content.Modelling;
using Talvane.Content.Sounds;

namespace Talvane.Content.Items;

/// <summary>Money, health and armour to walk into: their templates and factories, and those that lie about the city.</summary>
public static class Pickups
{
    /// <summary>How long something that was dropped lies about.</summary>
    public const float LootSeconds = 180f;

    private const float HoverHeight = 0.9f;
    private const float Reach = 0.75f;
    private const float DrawDistance = 90f;
    private const int HiddenMoney = 150;
    private const int CoinsAroundMoney = 5;
    private const float CoinRing = 0.6f;

    public static SceneObject Money => Of<CollectableMoney>(Tags.Money, PickupModels.Money, Theme.Money);
    public static SceneObject HealBox => Of<CollectableItem>(Tags.HealBox, PickupModels.Health, Theme.Health);
    public static SceneObject Armour => Of<CollectableItem>(Tags.Armor, PickupModels.Armour, Theme.Armour);

    public static void AddFactories(SceneObject services)
    {
        services.Add(new CollectableMoneyFactory { template = Money });
        services.Add(new HealBoxFactory { template = HealBox });
        services.Add(new CollectableArmorFactory { template = Armour });
    }

    /// <summary>Leaves something that does not vanish at each of the city's hiding places.</summary>
    public static void Scatter(CityPlan plan)
    {
        Transform parent = new SceneObject("Pickups").Transform;
        foreach ((int index, Place place) in plan.All(PlaceKind.Pickup).Index())
        {
            SceneObject pickup = TemplateFor(place, index).Instantiate(place.Position, Quaternion.Identity, parent);
            pickup.Require<CollectableItem>().autoDestroyTime = 0f;
            if (pickup.Get<CollectableMoney>() is not { } money)
                continue;
            money.value = HiddenMoney;
            RingWithCoins(parent.Owner, place.Position);
        }
    }

    /// <summary>Makes an object that stands on the ground into a trigger with a glowing, turning model over it.</summary>
    public static void Dress(SceneObject root, Mesh model, Color glow)
    {
        root.Layer = Layers.IgnoreRaycast;
        root.Add(
            new SphereCollider
            {
                Center = Vector3.Up * HoverHeight,
                Radius = Reach,
                IsTrigger = true,
            }
        );
        MeshRenderer shown = root.AddPart("Model", model, Materials.Paint, Vector3.Up * HoverHeight);
        shown.drawDistance = DrawDistance;
        shown.Transform.LocalScale = new Vector3(1.25f);
        shown.Owner.Add<Hover>();
        // On the ground, where it does not outshine the model.
        root.AddChild("Halo", Vector3.Up * 0.15f).AddGlow(glow, radius: 0.5f);
    }

    private static void RingWithCoins(SceneObject parent, Vector3 centre)
    {
        for (int i = 0; i < CoinsAroundMoney; i++)
        {
            Vector3 offset = Quaternion.Euler(0f, 360f * i / CoinsAroundMoney, 0f) * Vector3.Forward * CoinRing;
            parent
                .AddChild("Coin spot", centre + offset)
                .Add(new Maquette { replacement = Template.Of("Coin", BuildCoin) });
        }
    }

    /// <summary>A coin is only for show: it chimes and goes as he reaches for the money that it lies by.</summary>
    private static void BuildCoin(SceneObject root)
    {
        MeshRenderer coin = root.AddPart("Disc", PickupModels.Coin, Materials.Paint, Vector3.Up * 0.3f);
        coin.drawDistance = DrawDistance / 3f;
        (coin.Owner.Tag, coin.Owner.Layer) = (Tags.Coin, Layers.IgnoreRaycast);
        coin.Owner.Add<Hover>();
        coin.Owner.Add(new SphereCollider { Radius = CoinRing + Reach, IsTrigger = true });
        coin.Owner.Add(new AudioSource { Clip = InterfaceSounds.Coin, volume = 0.3f });
    }

    private static SceneObject TemplateFor(Place place, int index) =>
        (place.Name, index % 4) switch
        {
            ("Hospital", _) => HealBox,
            ("Police yard" or "Plaza", _) or (_, 0) => Armour,
            (_, 1) => HealBox,
            _ => Money,
        };

    private static SceneObject Of<T>(string tag, Mesh model, Color glow)
        where T : CollectableItem, new() =>
        Template.Of(
            $"{model.Name} pickup",
            root =>
            {
                root.Tag = tag;
                Dress(root, model, glow);
                root.Add(new T { autoDestroyTime = LootSeconds });
            }
        );
}
