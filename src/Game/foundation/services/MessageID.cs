/*
 * Holds the strings that senders and subscribers must share for a message to arrive. The bus
 * compares them whole and by ordinal value, so a difference in case or a single character means no
 * delivery, and no error is raised. Two constants with equal text would share one list of
 * subscribers, so each value must stay distinct.
 */
namespace Talvane.Game.Foundation;

/// <summary>The identifiers of the message bus, by topic.</summary>
public static class MessageID
{
    public static class Player
    {
        /// <summary>
        /// Subscribing to a root does not bring in its topic's messages, because the bus does no
        /// prefix matching.
        /// </summary>
        public const string Root = "player";
        public const string Died = Root + ".died";
        public const string Respawned = Root + ".respawned";
        public const string WeaponChanged = Root + "weapon.changed";
        public const string VehicleEnter = Root + "vehicle.enter";
        public const string VehicleLeave = Root + "vehicle.leave";
        public const string RespawnDialogClosed = Root + "respawn.dialog.closed";
    }

    public static class Dog
    {
        public const string Root = "dog";
        public const string Died = Root + ".died";
        public const string Revived = Root + ".revived";
    }

    public static class Shop
    {
        public const string Root = "shop";
        public const string ItemBought = Root + ".item.bought";
    }

    public static class Vehicle
    {
        public const string Root = "vehicle";
        public const string Enter = Root + ".enter";
        public const string Leave = Root + ".leave";
    }

    public static class Airplane
    {
        /// <summary>
        /// The root keeps these apart from the vehicle messages: "airplane.enter" does not reach a
        /// subscriber to "vehicle.enter".
        /// </summary>
        public const string Root = "airplane";
        public const string Enter = Root + ".enter";
        public const string Leave = Root + ".leave";
        public const string BorderLeave = Root + ".border.leave";
        public const string BorderEnter = Root + ".border.enter";
    }

    public static class Health
    {
        public const string Root = "health";
        public const string Changed = Root + ".changed";
        public const string Dead = Root + ".dead";
    }
}
