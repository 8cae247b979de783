/*
 * Checks how ClothesManager browses, sells, wears and saves clothes. Dressed builds a body with
 * the items a, b and c; the tests step through them with MoveRight and MoveLeft and compare the
 * active item with the worn one and with the save. Moving only previews an item, while wearing it
 * writes to PlayerSave. That save and the money in PlayerDataPref are shared by all managers, so a
 * second body built by Dressed shows what the first one stored.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Tests.Character;

public sealed class ClothesManagerTests : GameTest
{
    /// <summary>
    /// Charged for b and c; item a costs nothing.
    /// </summary>
    private const int Price = 100;

    [Theory]
    [InlineData(ClothesKind.Shirt, true, "b c a b")]
    [InlineData(ClothesKind.Shirt, false, "c b a c")]
    [InlineData(ClothesKind.Hat, true, "b c - a")]
    [InlineData(ClothesKind.Hat, false, "- c b a")]
    public void ItemsFormARingWithAnEmptyPlaceForOptionalKinds(ClothesKind kind, bool isRight, string expected)
    {
        // Browsing starts at a. A shirt ring has three places, so four steps right give b, c, a,
        // b; a hat ring has a fourth, empty place, written "-", and gives b, c, -, a.
        ClothesManager clothes = Dressed(kind);
        Action<ClothesKind> move = isRight ? clothes.MoveRight : clothes.MoveLeft;

        foreach (string tid in expected.Split(' '))
        {
            move(kind);
            Assert.Equal(tid, clothes.GetActiveItem(kind)?.tid ?? "-");
        }
        // Reverting returns to the worn item wherever browsing stopped, and none of the previews
        // may have reached the save.
        clothes.RevertItem(kind);
        Assert.Equal("a", clothes.GetActiveItem(kind)?.tid);
        Assert.Empty(PlayerSave.wearedClothes);
    }

    /// <summary>
    /// With 99 the purchase fails, the money stays and a is still worn. With exactly 100 the first
    /// call leaves 0 and the second must charge nothing more.
    /// </summary>
    [Theory]
    [InlineData(Price - 1, Price - 1, "a")]
    [InlineData(Price, 0, "b")]
    public void OnlyWhatIsPaidForIsWornAndItIsPaidForOnce(int money, int left, string worn)
    {
        ClothesManager clothes = Dressed(ClothesKind.Shirt);
        PlayerDataPref.PlayerMoney = money;

        clothes.MoveRight(ClothesKind.Shirt);
        clothes.TryBuyCurrentItem(ClothesKind.Shirt);
        clothes.TryBuyCurrentItem(ClothesKind.Shirt);
        clothes.TryWearCurrentItem(ClothesKind.Shirt);
        // Reads the save back, so that the new body built below depends on what was really stored
        // and not on values left in memory.
        PlayerSave.Load();

        Assert.Equal(left, PlayerDataPref.PlayerMoney);
        Assert.Equal(worn, Dressed(ClothesKind.Shirt).GetActiveItem(ClothesKind.Shirt)?.tid);
    }

    [Fact]
    public void WearingNoHatEmptiesTheSavedSlot()
    {
        // The save must be filled before the body is built, so that the hat starts at c. One step
        // right from c is the empty place, and wearing that removes c from the save.
        PlayerSave.wearedClothes.Add("c");
        ClothesManager clothes = Dressed(ClothesKind.Hat);

        clothes.MoveRight(ClothesKind.Hat);
        clothes.TryWearCurrentItem(ClothesKind.Hat);

        Assert.Null(clothes.GetWearedItem(ClothesKind.Hat));
        Assert.Empty(PlayerSave.wearedClothes);
    }

    [Fact]
    public void ACharacterWhoComesBackWearsWhatAnotherBought()
    {
        (ClothesManager away, ClothesManager shopper) = (Dressed(ClothesKind.Shirt), Dressed(ClothesKind.Shirt));
        // The first body is inactive while the other one shops, so it can learn of the purchase
        // only when it is switched on again.
        away.Owner.SetActive(false);

        shopper.MoveRight(ClothesKind.Shirt);
        shopper.TryUnlockBuyVideoCurrentItem(ClothesKind.Shirt, new SceneObject("Video button"));
        shopper.TryWearCurrentItem(ClothesKind.Shirt);
        away.Owner.SetActive(true);

        Assert.True(away.GetActiveItem(ClothesKind.Shirt) is { tid: "b", buyed: true, weared: true });
    }

    [Fact]
    public void FaultsInTheContentOrTheSaveAreLoggedAndTheFirstItemWins()
    {
        // Two saved shirts contradict each other: b comes first among the items and wins, and c is
        // reported.
        PlayerSave.wearedClothes.UnionWith(["b", "c"]);
        ClothesManager clothes = Dressed(ClothesKind.Shirt);

        // No item of this kind exists, so the move must log an error and leave the shirt alone.
        clothes.MoveRight(ClothesKind.Bag);

        ExpectError("There's already weared clothes item of kind 'Shirt'.");
        ExpectError("There's no clothes of kind 'Bag'.");
        Assert.Equal("b", clothes.GetActiveItem(ClothesKind.Shirt)?.tid);
    }

    /// <summary>Three items of one kind, of which the first is the free default.</summary>
    private static ClothesManager Dressed(ClothesKind kind)
    {
        // The items are in place before the manager is added, and a frame runs before it is handed
        // out, so callers get a manager that has already started.
        var body = new SceneObject("Body");
        foreach (string tid in (string[])["a", "b", "c"])
        {
            SceneObject item = body.AddChild(tid);
            item.Add(
                new ClothesItem
                {
                    tid = tid,
                    kind = kind,
                    price = tid == "a" ? 0 : Price,
                }
            );
            item.SetActive(tid == "a");
        }
        ClothesManager clothes = body.Add<ClothesManager>();
        RunFrames();
        return clothes;
    }
}
