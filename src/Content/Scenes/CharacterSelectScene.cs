/*
 * Builds the scene in two halves: the services with the lit hideout and its camera, then a canvas
 * with one toggle for each hero skin. SelectCharacterScene ties them together, holding a preview
 * template and a toggle for each skin. The Next button passes the click to that selection and
 * loads the game.
 */
using Talvane.Content.Ads;
using Talvane.Content.Cameras;
using Talvane.Content.Interface;
using Talvane.Content.People;
using Talvane.Content.Settings;
using Talvane.Content.Shell;
using Talvane.Game.Shell;

namespace Talvane.Content.Scenes;

/// <summary>Another way to look through the skins, with toggles. Nothing leads here but <c>--scene</c>.</summary>
public static class CharacterSelectScene
{
    public const string Name = "CharacterSelect";

    public static void Build()
    {
        var services = new SceneObject("Services");
        SaveServices.AddTo(services);
        services.Add<MenuSceneController>();
        LoadingCover.Add(coversStart: false);
        Hideout.AddTurntable(Hideout.Build());
        Hideout.Light(MainCamera.Add(Hideout.ViewPoint, followsPlayer: false).Require<Camera>());

        var root = new SceneObject("Character select");
        UiRect canvas = root.AddCanvas();
        UiRect panel = canvas.Panel("Panel", At.Left(Theme.Margin * 2, 24, 320, 520));
        panel.Title("Choose a look", At.TopStrip(18, 40));
        UiRect list = panel.Column("Characters", At.Fill(Theme.Margin, 74, Theme.Margin, 84));
        ToggleGroup group = list.Owner.Add<ToggleGroup>();
        // Prefabs and toggles are both made from HeroSkin.All in the same order, so position n in
        // either array means the same skin, and the index stored in each toggle agrees with it.
        // Filter or sort one and the other must follow.
        SelectCharacterScene selection = root.Add(
            new SelectCharacterScene
            {
                characterPrefabs = [.. HeroSkin.All.Select(Preview)],
                characterToggles = [.. HeroSkin.All.Select((skin, index) => AddToggle(list, group, skin, index))],
                rewardNotReady = canvas.AddRewardNotReady(),
                spawnPosition = new Vector2(0.5f, 0.245f),
            }
        );
        Button next = panel.Button(
            "Next",
            "Next",
            At.BottomStrip(22, Theme.ButtonHeight, Theme.Margin),
            ButtonStyle.Primary,
            Icons.Play,
            Key.Enter
        );
        // One click does two things: the selection's ClickNext is attached first, then the handler
        // that loads the game. The loading scene's instance is read at the click, not while this
        // scene is being built.
        next.Bind(selection, target => target.ClickNext());
        next.Clicked += () => LoadingScene.instance.LoadGame();
    }

    /// <summary>
    /// Makes a template, not a figure in the scene. The root is turned by 195 degrees, 15 past a
    /// half turn, so the hero stands slightly at an angle.
    /// </summary>
    private static MenuCharacter Preview(HeroSkin skin) =>
        Template
            .Of(
                $"{skin.Name} preview",
                root =>
                {
                    root.Transform.EulerAngles = new Vector3(0f, 195f, 0f);
                    ShowroomHero.Build(root, skin);
                    root.Add(new MenuCharacter { depth = 4.4f });
                }
            )
            .Require<MenuCharacter>();

    /// <summary>
    /// The tick starts hidden and is handed over as the toggle's graphicObject. The shared group
    /// keeps the choices exclusive, so a toggle made without it would not release the others.
    /// </summary>
    private static ToggleCharacter AddToggle(UiRect list, ToggleGroup group, HeroSkin skin, int index)
    {
        Toggle toggle = list.Choice(skin.Name, skin.Name, At.Line(), group);
        ShowroomHero.AddSwatch(toggle.Rect, skin, At.Left(10, 0, 34, 34));
        SceneObject tick = toggle.Rect.Icon(Icons.Tick, At.Right(14, 0, 22, 22), Theme.OnAccent).Owner;
        tick.SetActive(false);
        return toggle.Owner.Add(
            new ToggleCharacter
            {
                toggle = toggle,
                graphicObject = tick,
                index = index,
            }
        );
    }
}
