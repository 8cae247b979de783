namespace Talvane.Game.Character;

/// <summary>Makes a weapon grow out of its holder's hand for the length of each magic move.</summary>
public sealed class ConjuredWeapon : Component
{
    private const float GrowthSpeed = 6f;

    public SceneObject weapon = null!;

    /// <summary>The full paths of the animator states that swing it.</summary>
    public string[] states = [];

    private AnimatorMachine swings = null!;
    private RagdollHelper ragdollHelper = null!;
    private float size;

    protected override void OnCreate()
    {
        Animator animator = this.GetComponentSafe<Animator>();
        swings = new(Array.ConvertAll(states, state => new AnimatorState(state, animator)));
        ragdollHelper = this.GetComponentSafe<RagdollHelper>();
    }

    protected override void OnFrame()
    {
        bool isSwung = swings.RunningNowOrNext && !ragdollHelper.Ragdolled;
        size = Maths.MoveTowards(size, isSwung ? 1f : 0f, GrowthSpeed * Clock.Delta);
        weapon.SetActive(size > 0f);
        if (size > 0f)
            weapon.Transform.LocalScale = new Vector3(size);
    }
}
