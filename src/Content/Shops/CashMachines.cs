using Talvane.Content.City;
using Talvane.Content.Hud;
using Talvane.Game.Progression;

namespace Talvane.Content.Shops;

/// <summary>The city's cash machines, which stand where the plan dresses them, and their screens.</summary>
public static class CashMachines
{
    /// <summary>In front of the machine's face, where a customer stands.</summary>
    private static readonly Vector3 Counter = new(0f, 0f, 0.4f);

    public static void AddTo(CityPlan plan, GameplayHud hud)
    {
        var root = new SceneObject("Cash machines");
        foreach (Place place in plan.All(PlaceKind.CashMachine))
        {
            SceneObject terminal = root.AddChild($"{place.Name} cash machine", place.Pose.TransformPoint(Counter));
            terminal.Add(new ATMInteractiveObject { interactionDistance = 2.2f });
        }
        root.Add<ATMManager>();
        CashMachinePanels.AddTo(hud);
    }
}
