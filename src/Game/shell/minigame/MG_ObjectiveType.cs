/*
 * Fixes the number behind each kind of quest objective, whatever their order.
 */
namespace Talvane.Game.Shell;

public enum MG_ObjectiveType
{
    TalkToNPC = 0,
    KillEnemies = 1,
    CollectItems = 2,
}
