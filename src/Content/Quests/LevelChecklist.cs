/*
 * Builds the checklist's part of the interface and puts its coins in the city. CityQuests calls
 * AddTo once the quest dialogs are made. AddTo lays out a card of six lines, then hands their
 * labels, the news text and the hidden end screen to a QuestsManager on the services object. The
 * labels start empty, as nothing here writes a count.
 */
using Talvane.Content.City;
using Talvane.Content.Hud;
using Talvane.Content.Interface;
using Talvane.Game.Progression;

namespace Talvane.Content.Quests;

/// <summary>The level checklist: its lines under the quest line, its message, its end screen and its coins.</summary>
internal static class LevelChecklist
{
    private const float Width = 206;
    private const float LineHeight = 21;
    private const float Top = 356;

    public static void AddTo(SceneObject services, GameplayHud hud)
    {
        // The height is six lines of 21 plus the 8 of padding above and below: 142. A seventh line
        // needs the 6 changed too.
        UiRect card = hud.Shared.Glass("Checklist", At.TopLeft(Theme.Margin, Top, Width, 6 * LineHeight + 16));
        UiRect lines = card.Column("Lines", At.Fill(10, 8, 10, 8), spacing: 0);
        // With the map, so that it stays out of the shops and the vehicles that have no room for it.
        SharedGui gui = hud.Gui;
        // The watcher sits on the shared layer and not on the card, so hiding the card does not
        // switch off what has to show it again. With no map at all the test gives false and the
        // card stays hidden.
        hud.Shared.Owner.Add(new ShownWhile { shown = card.Owner, holds = () => gui.miniMap?.IsActiveSelf == true });
        services.Add(
            new QuestsManager
            {
                coiny = AddLine(lines, Icons.Money, Theme.Energy),
                Gangster = AddLine(lines, Icons.Person, Theme.Danger),
                streetCop = AddLine(lines, PlaceIcons.PoliceStation, Theme.Armour),
                car = AddLine(lines, VehicleIcons.Car, Theme.Text),
                bike = AddLine(lines, VehicleIcons.Motorbike, Theme.Text),
                vehicle = AddLine(lines, VehicleIcons.Bus, Theme.Text),
                dalsiLevel = hud
                    .Shared.OverlayText(
                        "Checklist news",
                        "",
                        At.Top(0, 118, 720, 40),
                        Theme.TitleSize,
                        color: Theme.Accent
                    )
                    .Owner,
                konecHry = AddEndScreen(hud.Canvas),
            }
        );
        // The coins go into the default city, not one handed in by the caller, so the scene has to
        // be built from that same model.
        ChecklistCoins.Scatter(CityModel.Default);
    }

    private static Label AddLine(UiRect lines, Sprite icon, Color tint)
    {
        UiRect line = lines.Box("Line", At.Line(LineHeight));
        line.Icon(icon, At.Left(0, 0, 16, 16), tint);
        // The text starts at 24, which leaves 8 clear of the icon's 16.
        Label text = line.Text("Count", "", At.Fill(24, 0, 0, 0), 15);
        text.alignment = Anchor.Left;
        return text;
    }

    private static SceneObject AddEndScreen(UiRect canvas)
    {
        var dialog = new Dialog(canvas, "The end", "All done!", 520, 370);
        UiRect disc = dialog
            .Body.Picture("Emblem", Shapes.Disc, At.Top(0, 4, 96, 96), Theme.Accent with { A = 0.18f })
            .Rect;
        disc.Icon(Icons.Trophy, At.Fill(22), Theme.Accent);
        dialog
            .Body.Paragraph(
                "Praise",
                "Every level is beaten and every coin found. The city is yours.",
                At.Fill(0, 116, 0, 0),
                Anchor.Top
            )
            .alignment = Anchor.Top;
        // The button works through a MenuSceneButton on the dialog's root, whose OnClick runs when
        // it is pressed.
        dialog
            .AddButton("Main menu", "Main menu", ButtonStyle.Primary, Icons.Home, KeyTable.Confirm)
            .Bind(dialog.Root.Owner.Add<MenuSceneButton>(), button => button.OnClick());
        // Hidden only after it is fully built. The manager receives the root object and so has the
        // whole screen to switch on.
        dialog.Root.Owner.SetActive(false);
        return dialog.Root.Owner;
    }
}
