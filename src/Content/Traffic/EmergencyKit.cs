using Talvane.Content.Population;
using Talvane.Content.Sounds;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;

namespace Talvane.Content.Traffic;

/// <summary>What makes a vehicle of the traffic answer calls: its AI, its siren and, for the police, its eyes.</summary>
public static class EmergencyKit
{
    private const float EyeHeight = 2f;

    public static void AddAmbulance(VehicleComponents hub, SirenModel? siren) =>
        hub.ambulanceAI = hub.Owner.Add(new AmbulanceAI { sirene = Wire(siren, VehicleSounds.AmbulanceSirenLoop) });

    /// <summary>Every motorbike carries this too, since any of them may be given to an officer.</summary>
    public static void AddPolice(VehicleComponents hub, SirenModel? siren)
    {
        SceneObject eyes = hub.Owner.AddChild("Scanner", Vector3.Up * EyeHeight);
        eyes.Add(
            new AIScanner
            {
                zones = ScannerZones.Patrol,
                raycastOrigin = eyes.Transform,
                interval = 0.5f,
                maxAngle = 45f,
            }
        );
        hub.policeCarAI = hub.Owner.Add(new PoliceCarAI { sirene = Wire(siren, VehicleSounds.PoliceSirenLoop) });
    }

    /// <summary>The patrol, and the crimes offered to the player at its wheel.</summary>
    public static void AddPoliceCar(VehicleComponents hub, SirenModel? siren)
    {
        AddPolice(hub, siren);
        hub.Owner.Add<PoliceCarDispatching>();
    }

    /// <summary>The tower and its cannon, worked by the traffic's driver or by the player, and his fire calls.</summary>
    public static void AddFiretruck(VehicleComponents hub, SirenModel? siren)
    {
        FireTower.AddTo(hub.Owner);
        hub.Owner.Add(new FiretruckAI { sirene = Wire(siren, VehicleSounds.FiretruckSirenLoop) });
        hub.Owner.Add<PlayerFiretruckControl>();
        hub.Owner.Add<FiretruckDispatching>();
    }

    private static SireneController? Wire(SirenModel? siren, AudioClip wail)
    {
        if (siren is null)
            return null;
        siren.Root.Add(
            new AudioSource
            {
                Clip = wail,
                loop = true,
                playOnEnable = true,
                volume = 0.7f,
                spatialBlend = 1f,
                minDistance = 12f,
                maxDistance = 120f,
                dopplerLevel = 0.6f,
            }
        );
        return siren.Root.Add(
            new SireneController
            {
                light1 = siren.Red,
                light2 = siren.Blue,
                speed = 4f,
                maxLightIntensity = 3f,
            }
        );
    }
}
