using Talvane.Content.Dogs;
using Talvane.Content.Interface;
using Talvane.Game.Ai;

namespace Talvane.Playtest;

/// <summary>Steps for the hero's dogs.</summary>
public static class DogSteps
{
    private static PlayerSaveEntity Save => ServiceLocator.Require<SaveEntities>().PlayerSave;

    extension(Scenario scenario)
    {
        /// <summary>The menu's dog shop, while it is open.</summary>
        public DogShopPanel DogShop => (DogShopPanel)ServiceLocator.Require<PanelsManager>().ActivePanel!;

        /// <summary>Unequips every dog, so that from the next launch on none gets in the line of fire.</summary>
        public void LeaveTheDogsAtHome()
        {
            DogManager manager = ServiceLocator.Require<DogManager>();
            List<Dog> all = [];
            manager.LodAllDogs(all);
            foreach (Dog dog in all)
                manager.Unequip(dog);
        }

        /// <summary>In the open dog shop, pages to a dog, buys it and equips it in a slot.</summary>
        public void BuyDog(string id, DogSlot slot)
        {
            scenario.ShowDog(id);
            int money = PlayerDataPref.PlayerMoney;
            scenario.CheckEqual($"{id} is for sale", DogShopPanel.State.Buy, scenario.DogShop.DogState);
            scenario.Click("Action");
            scenario.Pass(0.2f);
            scenario.CheckEqual(
                $"{id} is paid for",
                money - scenario.DogShop.SelectedDog.Settings.Price,
                PlayerDataPref.PlayerMoney
            );
            scenario.CheckEqual($"{id} can be equipped", DogShopPanel.State.Equip, scenario.DogShop.DogState);
            scenario.Click("Action");
            scenario.Pass(0.3f);
            scenario.Shot($"equip-{id}");
            scenario.Click($"{slot}");
            scenario.Pass(0.3f);
            scenario.CheckEqual($"{id} takes its place", slot, Save.GetDogSave(id)!.Slot);
            scenario.CheckEqual($"and can be unequipped", DogShopPanel.State.Unequip, scenario.DogShop.DogState);
        }

        /// <summary>Pages through the open dog shop to a dog.</summary>
        public void ShowDog(string id)
        {
            for (int i = 0; i < DogKennel.All.Count && scenario.DogShop.SelectedDog.Settings.ID != id; i++)
            {
                scenario.Click("Next");
                scenario.Pass(0.2f);
            }
            scenario.CheckEqual("the dog on show", id, scenario.DogShop.SelectedDog.Settings.ID);
        }
    }
}
