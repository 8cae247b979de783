/*
 * Lays out the shop's panel and wires its buttons to the game's own clothes components. Build
 * makes the ClothesPanel first, because the kind buttons, the price tag and FittingTurn all hold
 * on to it. AddTag and AddOffer then fill in its label, its "Wearing" sign and its wear button, so
 * the panel is complete only when Build returns it.
 */
using Talvane.Content.Dialogs;
using Talvane.Content.Interface;
using Talvane.Content.Shell;
using Talvane.Game.Character;
using Talvane.Game.Progression;

namespace Talvane.Content.Clothes;

/// <summary>The clothes shop's panel: the kinds on the left, arrows beside the hero, and the offer at his feet.</summary>
public static class ClothesScreen
{
    /// <summary>
    /// Shared by the "Wearing" sign and both buttons. The video button is centred at 125 and
    /// reaches 119 to either side, so it ends at 244, inside the 250 that half the offer's box
    /// allows.
    /// </summary>
    private const float OfferWidth = 238;
    private const float OfferHeight = 52;

    /// <param name="exitPanel">The panel that leaving leads to.</param>
    public static ClothesPanel Build(UiRect panels, PanelType exitPanel)
    {
        UiRect screen = panels.FullScreenPanel(PanelType.ClothesShop);
        ClothesPanel shop = new SceneObject("Clothes panel").Add<ClothesPanel>();
        screen.Owner.Add(new FittingTurn { shop = shop });
        AddKinds(screen, shop, exitPanel);
        WeaponScreen.AddPurse(screen, At.TopRight(Theme.Margin, Theme.Margin, 210, 44)).Owner.Add<ShopMoneyText>();
        screen
            .StepArrow(isRight: false)
            .Runs(new MoveClothesButton { direction = MoveClothesButtonDirection.Left }, move => move.OnClick());
        screen
            .StepArrow(isRight: true)
            .Runs(new MoveClothesButton { direction = MoveClothesButtonDirection.Right }, move => move.OnClick());
        AddTag(screen, shop);
        AddOffer(screen.Box("Offer", At.Bottom(0, Theme.Margin, 500, OfferHeight)), shop);
        return shop;
    }

    private static void AddKinds(UiRect screen, ClothesPanel shop, PanelType exitPanel)
    {
        UiRect panel = screen.Panel("Kinds", At.Left(Theme.Margin, 0, 300, 486));
        panel.Title("Clothes", At.TopStrip(18, 40));
        // The catalogue's twelve kinds fill six rows of two: 6 × 46 plus 5 gaps of 8 makes 316 of
        // the strip's 320. A thirteenth kind would start a seventh row and need 370.
        UiRect grid = panel.Grid(
            "Kinds",
            At.TopStrip(74, 320, Theme.Margin),
            new Vector2(122, 46),
            columns: 2,
            spacing: 8
        );
        // Unsorted gets no button, as FittingTurn takes it to mean that no kind is being edited.
        foreach (ClothesKind kind in Enum.GetValues<ClothesKind>().Where(kind => kind != ClothesKind.Unsorted))
        {
            // Each pass of the loop has a kind of its own, so every button's mark compares the
            // panel's current kind with the right one.
            grid.Button(kind.ToString(), kind.ToString(), At.Size(122, 46))
                .Runs(new SwitchEditedClothesKindButton { clothesKind = kind }, button => button.OnClick())
                .MarkedWhile(() => shop.EditedClothesKind == kind);
        }
        panel
            .Button(
                "Leave",
                "Leave",
                At.BottomStrip(22, Theme.ButtonHeight, Theme.Margin),
                icon: Icons.Back,
                key: KeyTable.Back
            )
            .Runs(new ExitClothesShoppingButton { exitPanel = exitPanel }, exit => exit.OnClick());
    }

    private static void AddTag(UiRect screen, ClothesPanel shop)
    {
        // The offer below starts at the margin and is OfferHeight tall, so adding 8 to both leaves
        // a gap of 8 between the two.
        UiRect tag = screen
            .Picture("Tag", Shapes.Control, At.Bottom(0, Theme.Margin + OfferHeight + 8, 488, 40), Theme.Panel)
            .Rect;
        shop.clothesKindLabel = tag.Caption("Kind", "", At.Left(16, 0, 110, 24));
        shop.clothesKindLabel.Owner.Add<LocalizedLabelText>();
        tag.Owner.Add(
            new PriceTag
            {
                shop = shop,
                itemName = tag.Text("Item", "", At.Size(220, 28), Theme.HeadingSize, Anchor.Center),
                remark = tag.Caption("Remark", "", At.Right(16, 0, 116, 24), Anchor.Right),
            }
        );
    }

    private static void AddOffer(UiRect offer, ClothesPanel shop)
    {
        UiRect worn = offer.Picture("Worn", Shapes.Control, At.Size(OfferWidth, OfferHeight), Theme.Panel).Rect;
        worn.Icon(Icons.Tick, At.Center(-48, 0, 22, 22), Theme.Good);
        worn.Text("Caption", "Wearing", At.Center(16, 0, 90, 24), alignment: Anchor.Center, color: Theme.Good);
        shop.wearedLabel = worn.Owner;

        // Made before the wear button's component, which is handed this button's object.
        Button video = offer
            .Button("Video", "", At.Center(125, 0, OfferWidth, OfferHeight), icon: Icons.Video)
            .Runs(new VideoButtonClothes(), button => button.OnClick());
        // Has the same size and place as the "Wearing" sign, so the two are meant to be shown by
        // turns.
        Button wear = offer.Button(
            "Wear",
            "",
            At.Size(OfferWidth, OfferHeight),
            ButtonStyle.Primary,
            key: KeyTable.Confirm
        );
        // The button must have a Label below it, switched on or not. The panel and the click share
        // this one component, and so the same state.
        shop.wearClothesButton = new WearClothesButton
        {
            label = wear.GetInChildren<Label>(includeInactive: true)!,
            buttonVideo = video.Owner,
        };
        wear.Runs(shop.wearClothesButton, button => button.OnClick());
    }
}
