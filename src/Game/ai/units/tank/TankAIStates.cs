/*
 * Closes the shared unit states over the tank's own types, so that idle, approach and attack name
 * only states that TankAIStateMachine creates; the dead state names no follower.
 */
namespace Talvane.Game.Ai;

public sealed class TankAIStateIdle(IAIEntity aiEntity)
    : UnitStateIdle<TankAIStateGoToWeaponRange, TankAIStateAttack, TankAIStateDead>(aiEntity);

public sealed class TankAIStateGoToWeaponRange(IAIEntity aiEntity)
    : UnitStateGoToWeaponRange<TankAIStateIdle, TankAIStateDead>(aiEntity);

public sealed class TankAIStateAttack(IAIEntity aiEntity)
    : UnitStateAttack<TankAIStateIdle, TankAIStateGoToWeaponRange, TankAIStateDead>(aiEntity);

public sealed class TankAIStateDead(IAIEntity aiEntity) : UnitStateDead(aiEntity);
