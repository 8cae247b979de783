/*
 * Follows one save through the clothes shop, the main menu's wardrobe and a restart, driving the
 * interface by its button labels. Each step builds on the one before: the shirt bought, the hat
 * unlocked and the skin put on later are what the last checks expect to find. Garments that are
 * merely stepped through with Next or Previous are previews, and leaving must take them off again.
 * CheckShown compares what the hero has on, while the stored money and character are read from
 * PlayerDataPref.
 */
using Talvane.Content.City;
using Talvane.Content.Clothes;
using Talvane.Content.Interface;
using Talvane.Content.Scenes;
using Talvane.Game.Character;

namespace Talvane.Playtest;

/// <summary>Shops for clothes in the city, changes the hero from the menu, and finds it all again after a restart.</summary>
public sealed class WardrobeScenario : Scenario
{
    /// <summary>
    /// Covers the shirt at $600 and leaves 100, but falls short of the dearest one. The 600 also
    /// stands in the button's label and in the two checks of the money, so a new price has to be
    /// changed in all of them.
    /// </summary>
    private const int Purse = 700;
    private const int Winged = 1;

    public override string Summary => "Buys, unlocks and wears clothes, changes colour and character, and restarts.";

    /// <summary>
    /// Read through the hero each time, because the scenario changes character and restarts, and a
    /// reference kept from earlier could belong to a hero who is gone.
    /// </summary>
    private ClothesManager Clothes => this.Hero.ClothesManager!;

    protected override void Play()
    {
        this.LaunchCity(prepare: () => PlayerDataPref.PlayerMoney = Purse);
        EnterTheShop();
        BuyAShirt();
        TryOnARucksack();
        UnlockAHat();
        // Takes pictures and checks nothing, so a run without a window can leave it out. It does
        // leave another kind of garment selected, so the step after it must work from whichever
        // kind is open.
        if (HasWindow)
            ShowTheCatalogue();
        LeaveInThePreview();
        ChangeHeroAndColour();
        DressHerFromTheMenu();

        Restart();
        Pass(1f);
        CheckEqual("the chosen character is played", "Winged hero" + Template.CopySuffix, this.Hero.PlayerObject.Name);
        CheckEqual("in the chosen colour", "Pink", this.Hero.ColorManager!._renderer.material.Name);
        CheckShown("all is worn still", "Varsity jacket", "Crown", "Dark");
        CheckEqual("the money stays spent", Purse - 600, PlayerDataPref.PlayerMoney);
        Shot("restarted");
    }

    private void EnterTheShop()
    {
        Pose shop = CityPlan.Default.Find(PlaceKind.ClothesShop).Pose;
        // Seven metres out along the shop's forward axis, turned by half a circle so that he faces
        // the shop he then walks to.
        this.PlaceHero(new Pose(shop.TransformPoint(new(0f, 0f, 7f)), shop.Forward.Yaw + 180f));
        Pass(0.5f);
        Check("nothing is on offer in the street", !this.Offers(KeyTable.Shop));
        Shot("street");
        this.WalkTo(shop.Position);
        Within(1f, "the shop is on offer", () => this.Offers(KeyTable.Shop));
        Shot("inside");
        Press(Key.E);
        Within(1f, "the shop is open, with a free cursor", () => this.Shows("Wearing") && !Mouse.IsLocked);
        Check("and clear of the opening hint", !this.Shows("Yellow marks"));
    }

    private void BuyAShirt()
    {
        Press(Key.A);
        Press(Key.Enter);
        Check("the dearest shirt is refused", this.Shows("Too expensive") && !this.Shows("Wearing"));
        CheckEqual("and costs nothing", Purse, PlayerDataPref.PlayerMoney);
        Pass(0.6f);
        Shot("too-expensive");
        this.Click("Previous");
        this.Click("Buy $600");
        Check("a cheaper one is bought and worn", this.Shows("Wearing"));
        CheckEqual("and paid for", Purse - 600, PlayerDataPref.PlayerMoney);
    }

    /// <summary>
    /// Runs twice, in the city's shop and in the menu's wardrobe, so the picture carries the
    /// scene's name to keep the two apart. The rucksack is never confirmed with Wear.
    /// </summary>
    private void TryOnARucksack()
    {
        this.Click("Kinds/Bag");
        this.Click("Next");
        this.Click("Next");
        Within(1f, "he shows the rucksack on his back", () => this.Shows("Rucksack") && FacesAway());
        Pass(0.3f);
        Shot($"rucksack-{SceneLoader.ActiveName}");
        this.Click("Kinds/Pants");
        Within(1f, "and turns back for the trousers", () => !FacesAway());

        // Hero and camera look the same way to within 60 degrees, whose cosine is 0.5, so the
        // camera sees his back.
        bool FacesAway() => Vector3.Dot(this.Hero.Transform.Forward, Camera.Main!.Transform.Forward) > 0.5f;
    }

    private void UnlockAHat()
    {
        this.Click("Kinds/Hat");
        this.Click("Previous");
        Pass(1f);
        Shot("hat");
        this.WaitForVideo();
        this.Click("Free");
        this.CloseVideoEarly();
        // Asks the previewed hat itself whether it is owned. The same hat stays selected for the
        // second video, which is watched to its end and makes the Wear button available.
        Check("half a video earns nothing", !Clothes.GetActiveItem(ClothesKind.Hat)!.buyed);
        this.WaitForVideo();
        this.Click("Free");
        this.WatchAd();
        this.Click("Wear");
        Check("a whole one unlocks the hat", this.Shows("Wearing"));
    }

    /// <summary>
    /// Two more steps put on something that is neither bought nor confirmed. Escape has to bring
    /// back the shirt and hat that were worn, and the skin he started with.
    /// </summary>
    private void LeaveInThePreview()
    {
        this.Click("Next");
        this.Click("Next");
        Press(Key.Escape);
        Pass(0.5f);
        Check("play goes on", Mouse.IsLocked && Clock.Scale == 1f);
        CheckShown("the preview is taken off", "Varsity jacket", "Crown", "As born");
        Shot("left");
        this.Face(this.HeroPosition + this.Hero.Transform.Forward * 10f);
        this.TakeAFewSteps();
    }

    private void ChangeHeroAndColour()
    {
        Press(Key.Escape);
        this.Click("Main menu");
        this.ReachMenu();
        Shot("menu");
        this.Click("Wardrobe");
        Within(2f, "the wardrobe is open", () => SceneLoader.ActiveName == WardrobeScene.Name && this.CanClick("Hero"));
        Pass(0.5f);
        Shot("wardrobe");
        this.Click("Hero");
        // Colour and character are both altered before Cancel, so that the check can show that
        // neither was stored.
        this.Click("Lime");
        Pass(0.5f);
        Shot("selector");
        this.Click("Next");
        this.Click("Cancel");
        Check(
            "cancelling changes nothing",
            PlayerDataPref.CurrentCharacter == 0 && this.Hero.ColorManager!.ColorIndex == 0
        );
        this.Click("Hero");
        this.Click("Next");
        this.Click("Pink");
        Pass(0.5f);
        Shot("selector-winged");
        this.Click("Choose");
        CheckEqual("the choice is stored", Winged, PlayerDataPref.CurrentCharacter);
    }

    private void DressHerFromTheMenu()
    {
        this.Click("Clothes");
        TryOnARucksack();
        this.Click("Kinds/Skin");
        for (int step = 0; step < 3; step++)
            this.Click("Next");
        this.Click("Wear");
        this.Click("Leave");
        this.PlayFromMenu();
        CheckShown("she comes to the city dressed", "Varsity jacket", "Crown", "Dark");
    }

    private void ShowTheCatalogue()
    {
        // One click of Next for each garment that the catalogue lists under the kind, with a pause
        // so that it is on show before its picture is taken.
        foreach (var kind in Catalogue.All.GroupBy(garment => garment.Kind))
        {
            this.Click($"Kinds/{kind.Key}");
            Pass(0.6f);
            foreach (int index in Enumerable.Range(0, kind.Count()))
            {
                this.Click("Next");
                Pass(0.4f);
                Shot($"item-{kind.Key}-{index}");
            }
        }
    }

    /// <summary>
    /// The names must come in the order shirt, hat, skin, and all three are needed, since
    /// SequenceEqual also compares lengths. A kind with nothing on yields null and so matches no
    /// name.
    /// </summary>
    private void CheckShown(string what, params string[] shirtHatAndSkin)
    {
        ClothesKind[] kinds = [ClothesKind.Shirt, ClothesKind.Hat, ClothesKind.Skin];
        string?[] shown = [.. kinds.Select(kind => Clothes.GetActiveItem(kind)?.Owner.Name)];
        Check(what, shown.SequenceEqual(shirtHatAndSkin), string.Join(", ", shown));
    }
}
