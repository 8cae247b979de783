using Talvane.Game.Ai;

namespace Talvane.Playtest;

/// <summary>Steps for the hero's dogs.</summary>
public static class DogSteps
{
    extension(Scenario scenario)
    {
        /// <summary>Unequips every dog, so that from the next launch on none gets in the line of fire.</summary>
        public void LeaveTheDogsAtHome()
        {
            DogManager manager = ServiceLocator.Require<DogManager>();
            List<Dog> all = [];
            manager.LodAllDogs(all);
            foreach (Dog dog in all)
                manager.Unequip(dog);
        }
    }
}
