using Talvane.Content.Interface;
using Talvane.Content.Sounds;
using Talvane.Game.Progression;

namespace Talvane.Content.Shops;

/// <summary>The hangar's list of airplanes: a card for each with its picture, name and prices.</summary>
internal static class HangarDialog
{
    private const float CardWidth = 300;

    /// <summary>The picture, the name, three prices and, below them, the button.</summary>
    private const float CardHeight = 300 + Theme.Gap + Theme.ButtonHeight + Theme.Gap;

    public static AirplaneSelectionPanel AddTo(UiRect panels)
    {
        var dialog = new Dialog(panels, nameof(PanelType.AirplaneSelection), "Hangar", 700, 600);
        UiRect list = dialog.Body.Row("Airplanes", At.Fill());
        AirplaneItemControl card = AddCard(list);
        card.Owner.SetActive(false);
        AirplaneSelectionPanel panel = dialog.Root.Owner.Add(
            new AirplaneSelectionPanel
            {
                itemPrefab = card,
                listControl = list,
                buttonBack = dialog.AddButton("Leave hangar", "Back", icon: Icons.Back, key: KeyTable.Back),
                clickSound = InterfaceSounds.Click,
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
        return card.Owner.Add(
            new AirplaneItemControl
            {
                image = picture,
                textName = name,
                textPrice = price,
                textRespawnPrice = respawn,
                textRepairPrice = repair,
                buttonBuy = card.Button("Buy", "Buy", footer, ButtonStyle.Primary, Icons.Cart),
                buttonSpawn = card.Button(
                    "Place",
                    "Place on the apron",
                    footer,
                    ButtonStyle.Primary,
                    VehicleIcons.Airplane
                ),
                buttonRespawn = card.Button("Bring back", "Bring back", footer, ButtonStyle.Plain, Icons.Retry),
            }
        );
    }

    private static Label PriceLine(UiRect card, string name, string caption, float y, Color color)
    {
        card.Caption($"{name} caption", caption, At.TopStrip(y, 24, Theme.Margin));
        return card.Text(name, "", At.TopStrip(y, 24, Theme.Margin), alignment: Anchor.Right, color: color);
    }
}
