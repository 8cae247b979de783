using Talvane.Content.Interface;
using Talvane.Content.Sounds;
using Talvane.Game.Ai;
using Talvane.Game.Progression;
using Talvane.Game.Vehicles;

namespace Talvane.Content.Shops;

/// <summary>The hangar's list of airplanes: a card for each with its picture, name and prices.</summary>
internal static class HangarDialog
{
    private const float CardWidth = 300;
    private const float NoteHeight = 26;

    /// <summary>The picture, the name, three prices and, below them, the button.</summary>
    private const float CardHeight = 300 + Theme.Gap + Theme.ButtonHeight + Theme.Gap;

    public static AirplaneSelectionPanel AddTo(UiRect panels)
    {
        var dialog = new Dialog(panels, nameof(PanelType.AirplaneSelection), "Hangar", 700, 600);
        UiRect list = dialog.Body.Row("Airplanes", At.Fill(0, 0, 0, NoteHeight));
        Label note = dialog.Body.Text(
            "Placed note",
            "",
            At.BottomStrip(0, NoteHeight),
            alignment: Anchor.Center,
            color: Theme.Good
        );
        dialog.Root.Owner.Add(new HangarPlacedNote { note = note });
        // The arrow keys move the choice between the cards, as the marks either side of them say.
        dialog.Body.KeyCap(KeyTable.LeftKeys[1], At.Left(-12, 0, 0, 0));
        dialog.Body.KeyCap(KeyTable.RightKeys[1], At.Right(-12, 0, 0, 0));
        AirplaneItemControl card = AddCard(list);
        card.Owner.SetActive(false);
        AirplaneSelectionPanel panel = dialog.Root.Owner.Add(
            new AirplaneSelectionPanel
            {
                itemPrefab = card,
                listControl = list,
                buttonBack = dialog.AddButton("Leave hangar", "Back", icon: Icons.Back, key: KeyTable.Back),
                clickSound = InterfaceSounds.Click,
                previousKeys = KeyTable.LeftKeys,
                nextKeys = KeyTable.RightKeys,
                confirmKey = KeyTable.Confirm,
            }
        );
        dialog.Root.Owner.SetActive(false);
        return panel;
    }

    private static AirplaneItemControl AddCard(UiRect list)
    {
        UiRect card = list.Card("Airplane", At.Size(CardWidth, CardHeight));
        Image picture = card.Picture("Picture", null, At.TopStrip(Theme.Gap, 168, Theme.Gap), Color.White);
        Label name = card.Text("Name", "", At.TopStrip(186, 28), Theme.BodySize + 4, Anchor.Center);
        Label price = PriceLine(card, "Price", "Price", 220, Theme.Text);
        Label respawn = PriceLine(card, "Respawn price", "Bring back", 248, Theme.Text);
        Label repair = PriceLine(card, "Repair price", "Repair", 276, Theme.Muted);
        At footer = At.BottomStrip(Theme.Gap, Theme.ButtonHeight, Theme.Gap);
        Button Action(string name, string caption, ButtonStyle style, Sprite icon) =>
            card.Button(name, caption, footer, style, icon, KeyTable.Confirm);
        Button buy = Action("Buy", "Buy", ButtonStyle.Primary, Icons.Cart);
        Button place = Action("Place", "Place on the apron", ButtonStyle.Primary, VehicleIcons.Airplane);
        Button bringBack = Action("Bring back", "Bring back", ButtonStyle.Plain, Icons.Retry);
        Image edge = card.Picture("Chosen", Shapes.ControlEdge, At.Fill(-4), Theme.Accent);
        List<SceneObject> marks = [edge.Owner];
        foreach (Button button in (Button[])[buy, place, bringBack])
            marks.Add(button.Transform.Find("Content/Key")!.Owner);
        return card.Owner.Add(
            new AirplaneItemControl
            {
                image = picture,
                textName = name,
                textPrice = price,
                textRespawnPrice = respawn,
                textRepairPrice = repair,
                buttonBuy = buy,
                buttonSpawn = place,
                buttonRespawn = bringBack,
                selectionMarks = marks,
            }
        );
    }

    private static Label PriceLine(UiRect card, string name, string caption, float y, Color color)
    {
        card.Caption($"{name} caption", caption, At.TopStrip(y, 24, Theme.Margin));
        return card.Text(name, "", At.TopStrip(y, 24, Theme.Margin), alignment: Anchor.Right, color: color);
    }
}

/// <summary>
/// Says under the cards where an airplane just placed or brought back went, since the list stays open and the card's
/// button changing is easily missed.
/// </summary>
public sealed class HangarPlacedNote : Component
{
    public Label note = null!;

    private AirplaneSpawner? spawner;

    protected override void OnEnable()
    {
        note.text = "";
        spawner = ServiceLocator.Get<AirplaneSpawner>();
        spawner?.Placed += Tell;
    }

    protected override void OnDisable()
    {
        spawner?.Placed -= Tell;
        spawner = null;
    }

    private void Tell(AirplaneController airplane)
    {
        string name = airplane.ID?.GetComponentSafe<AirplaneShopInfo>().itemName ?? "airplane";
        note.text = $"The {name} is waiting on the apron: follow its pin.";
    }
}
