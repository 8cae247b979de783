/*
 * Copies the saved graphic quality into the detail settings of this object's terrain. OnStart
 * reads the level and has Apply write the values for levels 1 to 3. A level saved later does not
 * reach a terrain already set.
 */
namespace Talvane.Game.Foundation;

/// <summary>Sets a terrain's detail from the saved quality level, once, as the scene starts.</summary>
public sealed class qualityTerrain : Component
{
    private const float CoarsestGround = 150f;

    public int qualityLevel = 1;

    [RunTime]
    public SettingsSaveEntity? settingsSave;

    [RunTime]
    public Terrain? terrain;

    protected override void OnStart()
    {
        settingsSave = ServiceLocator.Require<SaveEntities>().SettingsSave;
        // A miss is logged and gives null despite the return type, so the test below is needed.
        terrain = this.GetComponentSafe<Terrain>();
        // The cast drops any fraction, so 2.9 selects case 2.
        qualityLevel = (int)settingsSave.graphicQuality;
        if (terrain is null)
            return;
        switch (qualityLevel)
        {
            case 1:
                Apply(terrain, detailDistance: 20f, density: 0.01f, billboards: 0f, pixelError: 100f);
                break;
            case 2:
                Apply(terrain, detailDistance: 40f, density: 0.05f, billboards: 25f, pixelError: 50f);
                break;
            case 3:
                Apply(terrain, detailDistance: 80f, density: 0.1f, billboards: 50f, pixelError: 20f);
                break;
            default:
                // Levels such as 0 or 4 land here, and the detail distances and density keep their
                // values.
                terrain.drawTreesAndFoliage = false;
                terrain.heightmapPixelError = CoarsestGround;
                break;
        }
    }

    private static void Apply(Terrain terrain, float detailDistance, float density, float billboards, float pixelError)
    {
        terrain.detailObjectDistance = detailDistance;
        terrain.detailObjectDensity = density;
        terrain.treeBillboardDistance = billboards;
        terrain.heightmapPixelError = pixelError;
    }
}
