/*
 * Launches each sheet of WidgetSheets in a scene with only a camera and a canvas, and works its
 * widgets with simulated input. The menus are clicked and typed into, the controls are held by
 * keys, and the icons are only photographed. Show starts a new scene each time, so widgets must be
 * looked up again after it.
 */
using Talvane.Content.Interface;

namespace Talvane.Playtest;

/// <summary>Tries the interface kit by itself, away from the game.</summary>
public sealed class WidgetsScenario : Scenario
{
    public override string Summary => "Operates every kind of widget in the interface kit, and shows all its icons.";

    protected override void Play()
    {
        OperateMenus();
        OperateControls();
        Show(WidgetSheets.AllIcons);
        Shot("icons");
    }

    /// <summary>
    /// Takes the first match when several widgets share a name, and throws when there is none.
    /// </summary>
    private static T Named<T>(string name)
        where T : Component => Scene.FindAll<T>().First(widget => widget.Owner.Name == name);

    private void Show(Func<UiRect, UiRect> sheet) =>
        Launch(() =>
        {
            new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
            sheet(new SceneObject("Interface").AddCanvas());
        });

    private void OperateMenus()
    {
        Show(WidgetSheets.Menus);
        Shot("menus");
        this.Click("High");
        Check("only the clicked tab is chosen", Named<Toggle>("High").IsOn && !Named<Toggle>("Low").IsOn);
        this.Click("Hints");
        Check("the switch is on", Named<Toggle>("Hints").IsOn);
        this.Click("Your name");
        Type("Vale");
        CheckEqual("the typed name", "Vale", Named<TextInput>("Name").text);

        int clicks = 0;
        Named<Button>("Tank").Clicked += () => clicks++;
        // This must hold before the click, or the count of 1 would not show that Click can reach a
        // card hidden by the list.
        Check("the tank lies beyond the end of the list", !this.CanClick("Tank"));
        this.Click("Tank");
        CheckEqual("the number of clicks on it", 1, clicks);
        Pass(0.2f);
        Shot("menus-used");
    }

    private void OperateControls()
    {
        Show(WidgetSheets.Controls);
        // Held without a duration, both keys are still down when the check reads them.
        Hold(Key.W);
        Hold(Key.Q);
        Check(
            "the keys press the controls",
            TouchControls.IsHeld("RopeButton") && TouchControls.Axis("VerticalJoystick") == 1
        );
        Shot("controls");
    }
}
