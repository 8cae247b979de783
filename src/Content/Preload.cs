using Talvane.Content.Animation;
using Talvane.Content.City;
using Talvane.Content.Items;
using Talvane.Content.People;
using Talvane.Content.Vehicles;

namespace Talvane.Content;

/// <summary>
/// Makes the costliest meshes, clips and pictures on other threads, before a scene asks for them. Only what is kept
/// for the whole process and never touches the world belongs here.
/// </summary>
public static class Preload
{
    private static readonly Lazy<Task> Work = new(() =>
        Task.WhenAll(
            Task.Run(() => CityModel.Default.Map),
            Task.Run(() => HumanGraph.Shared),
            Task.Run(DrawGuns),
            Task.Run(ModelCars),
            Task.Run(ModelPeople)
        )
    );

    /// <summary>Starts the work, once in a process. Nobody need wait: a scene makes or awaits whatever it lacks.</summary>
    public static Task Begin() => Work.Value;

    private static void DrawGuns()
    {
        foreach (GunModel gun in GunModels.All)
            _ = gun.Icon;
    }

    private static void ModelCars()
    {
        foreach (CarStyle style in CarStyles.All)
        {
            foreach (Color paint in style.Paints)
                CarMeshes.Of(style, paint);
            _ = CarMeshes.Of(style, style.Paints[0]).Wreck;
        }
    }

    private static void ModelPeople()
    {
        foreach (HumanLook look in Cast.Playable.Concat(Cast.Crowd))
            _ = (look.Mesh, look.FarMesh);
    }
}
