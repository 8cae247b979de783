/*
 * Checks in the city scene that a shopper gets back his control and clothes when another panel
 * replaces the shop, and that colour indexes outside the list change nothing.
 */
using Talvane.Content.City;
using Talvane.Game.Character;

namespace Talvane.Game.Tests.Character;

public sealed class ClothesShopTests : CityTest
{
    [Fact]
    public void AShopperWhosePanelIsTakenAwayIsGivenBackHisControlAndHisClothes()
    {
        var panels = ServiceLocator.Require<PanelsManager>();
        ClothesManager clothes = Hero.ClothesManager!;
        Hero.Transform.Pose = CityPlan.Default.Find(PlaceKind.ClothesShop).Pose;
        RunSeconds(0.5f);
        Tap(Key.E);
        // Previews the next shirt without wearing it, so there is something to give back later.
        Tap(Key.D);
        Assert.False(Hero.Transform.Require<PlayerController>().controlled);
        Assert.False(clothes.GetActiveItem(ClothesKind.Shirt)!.weared);

        panels.ShowPanel(PanelType.Dead);
        RunFrames();

        Assert.True(Hero.Transform.Require<PlayerController>().controlled);
        Assert.True(clothes.GetActiveItem(ClothesKind.Shirt)!.weared);
    }

    [Fact]
    public void AColourOutsideTheListIsIgnored()
    {
        PlayerColorManager colours = Hero.ColorManager!;

        // Index 2 is valid; the length, one past the end, and -1 must both leave it in force.
        foreach (int index in (int[])[2, colours.materials.Length, -1])
            colours.SetColorIndex(index);

        Assert.Equal(2, colours.ColorIndex);
        Assert.Same(colours.materials[2], colours._renderer.material);
    }
}
