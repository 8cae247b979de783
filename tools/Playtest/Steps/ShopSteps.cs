using Talvane.Content.City;
using Talvane.Content.Interface;
using Talvane.Game.Progression;

namespace Talvane.Playtest;

/// <summary>Steps that walk into the gun shop or the skateboard shop and browse it.</summary>
public static class ShopSteps
{
    private const int MostStands = 20;

    extension(Scenario scenario)
    {
        public AbstractShopItem FocusedItem => Scene.FindAll<AbstractShopItem>().Single(item => item.Focused);

        /// <summary>Stands the hero outside the shop, walks him in and presses the shopping key.</summary>
        public void OpenShop(PlaceKind kind)
        {
            Pose shop = CityPlan.Default.Find(kind).Pose;
            scenario.PlaceHero(new Pose(shop.TransformPoint(Vector3.Forward * 7f), shop.Forward.Yaw + 180f));
            scenario.Pass(0.3f);
            scenario.Check("nothing is on offer in the street", !scenario.Offers(KeyTable.Shop));
            scenario.WalkTo(shop.TransformPoint(Vector3.Forward * 2f));
            scenario.Shot($"{kind}-inside");
            scenario.Press(Key.E);
            scenario.Within(1, "the shop opens", () => scenario.CanClick("Leave shop"));
            scenario.Pass(0.8f);
            scenario.Shot($"{kind}-open");
        }

        public void BrowseTo(string label)
        {
            // Waits for each step, since the skateboard row glides to its next board.
            for (int i = 0; i < MostStands && scenario.FocusedItem.itemLabel != label; i++)
            {
                scenario.Click("Next item");
                scenario.Pass(0.4f);
            }
            scenario.CheckEqual("the item is found", label, scenario.FocusedItem.itemLabel);
        }
    }
}
