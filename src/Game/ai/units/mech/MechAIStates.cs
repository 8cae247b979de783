/*
 * Binds the shared unit states to the mech: the type arguments name the mech states that each one
 * can lead to, and the dead state names none.
 */
namespace Talvane.Game.Ai;

public sealed class MechAIStateIdle(IAIEntity aiEntity)
    : UnitStateIdle<MechAIStateGoToWeaponRange, MechAIStateAttack, MechAIStateDead>(aiEntity);

public sealed class MechAIStateGoToWeaponRange(IAIEntity aiEntity)
    : UnitStateGoToWeaponRange<MechAIStateIdle, MechAIStateDead>(aiEntity);

public sealed class MechAIStateAttack(IAIEntity aiEntity)
    : UnitStateAttack<MechAIStateIdle, MechAIStateGoToWeaponRange, MechAIStateDead>(aiEntity);

public sealed class MechAIStateDead(IAIEntity aiEntity) : UnitStateDead(aiEntity);
