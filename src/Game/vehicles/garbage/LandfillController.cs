/*
 * Switches a landfill on and off as a destination, and reports to a garbage truck when it is
 * inside. ActivateEffect and DeactivateEffect move the marker and the trigger collider together,
 * so trucks are noticed only while the landfill is on. Entering writes InFront and InLandfill on
 * the truck, and leaving clears InLandfill.
 */
namespace Talvane.Game.Vehicles;

/// <summary>The landfill: while it is the job's target it shows its marker and tells a truck how it came in.</summary>
public sealed class LandfillController : Component, ITriggerListener
{
    public SceneObject? Effect;

    private SphereCollider sphereCollider = null!;
    private GarbageTruckManager? garbagetruckManager;

    protected override void OnCreate()
    {
        sphereCollider = this.GetComponentSafe<SphereCollider>();
        DeactivateEffect();
    }

    public void ActivateEffect()
    {
        Effect?.SetActive(true);
        sphereCollider.Enabled = true;
    }

    public void DeactivateEffect()
    {
        Effect?.SetActive(false);
        sphereCollider.Enabled = false;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Get<GarbageTruckManager>() is not { } truck)
            return;
        // Judged once, on entry, and not updated as the truck turns inside. With the front 4 units
        // away and the back 10, InFront is true; equal distances give false.
        truck.InFront =
            Vector3.Distance(truck.Front.Position, Transform.Position)
            < Vector3.Distance(truck.Back.Position, Transform.Position);
        garbagetruckManager = truck;
        truck.InLandfill = true;
    }

    public void OnTriggerExit(Collider other)
    {
        // Only the truck that entered last can end the visit; another one leaving changes nothing.
        if (other.Owner.Get<GarbageTruckManager>() is not { } truck || truck != garbagetruckManager)
            return;
        truck.InLandfill = false;
        garbagetruckManager = null;
    }
}
