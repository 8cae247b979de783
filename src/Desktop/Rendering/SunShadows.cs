/*
 * Draws the casters as seen along the sunlight into depth maps, and gives the surface shaders what
 * they need to read them. Update comes before BindMaps and Apply, because it sets the rotation and
 * the areas that they pass on. Each map is made the same way: an area is chosen in the sun's axes,
 * the casters within it are collected, and DrawCasters draws them. The three kinds of map share
 * one caster list, so each must be drawn before the next is collected.
 */
using Talvane.Desktop.Gpu;

namespace Talvane.Desktop.Rendering;

/// <summary>
/// The sun's depth maps. The scenery is baked once for the whole scene, and finely around the eye each time the eye
/// has moved on; only the map of moving things, at the top quality, is drawn every frame.
/// </summary>
internal sealed class SunShadows(GpuAssets assets) : IDisposable
{
    private const int MapSize = 2048;
    private const float NearRadius = 76f;
    private const float NearLead = 16f;
    private const float NearSlack = 16f;
    private const float SoftDistance = 24f;
    private const float MovingRadius = 44f;
    private const float MovingLead = 24f;

    /// <summary>A scenery change is baked in after at most this many frames, so that a pile-up costs one bake.</summary>
    private const int FramesBetweenBakes = 10;

    /// <summary>Half the depth of every map, measured from the world's origin along the sunlight.</summary>
    private const float DepthReach = 3000f;
    private const float SlopeOffset = 2.2f;
    private const float DepthOffset = 8f;
    private const int StillSlot = 1;
    private const int MovingSlot = 2;

    /// <summary>
    /// The still map is two squares side by side: the fine area around the eye on the left, the
    /// whole scene on the right.
    /// </summary>
    private static readonly Rect NearHalf = new(0f, 0f, MapSize, MapSize);
    private static readonly Rect FarHalf = new(MapSize, 0f, MapSize, MapSize);

    private readonly DepthTarget stillMap = new(2 * MapSize, MapSize);
    private readonly SurfacePrograms programs = new("depth.frag");
    private readonly DrawList casters = new();
    private DepthTarget? movingMap;
    private Quaternion sunRotation;
    private (Vector3 ToSun, Bounds? Scenery, int Layers)? bakedScene;
    /// <summary>
    /// Null forces a bake, as it does for bakedScene.
    /// </summary>
    private (Vector3 Center, int Version)? bakedNear;
    private int bakedFrame;
    private Rect nearArea;
    private Rect farArea;
    private Rect movingArea;
    private bool hasMovingShadows;

    /// <summary>
    /// The next Update then bakes the scene, which in turn discards the near map.
    /// </summary>
    public void Forget() => bakedScene = null;

    public void Update(in View view, Vector3 toSun, int layers)
    {
        BakeIfStale(view, toSun, layers);
        hasMovingShadows = Quality.Shadows != ShadowQuality.None;
        if (hasMovingShadows)
            DrawMoving(view, layers);
    }

    /// <summary>Only what is near enough to show the difference pays for the finer shadows.</summary>
    public SurfaceFeatures FeaturesFor(in DrawItem item)
    {
        if (item.Distance > NearRadius)
            return SurfaceFeatures.None;
        bool isSoft = Quality.Shadows != ShadowQuality.Hard && Quality.SoftensShadows && item.Distance < SoftDistance;
        return (hasMovingShadows ? SurfaceFeatures.MovingShadows : default)
            | (isSoft ? SurfaceFeatures.SoftShadows : default);
    }

    public void BindMaps()
    {
        stillMap.BindAsTexture(StillSlot);
        // There is no moving map until shadows are first switched on, and FeaturesFor does not ask
        // for one while they are off.
        movingMap?.BindAsTexture(MovingSlot);
    }

    public void Apply(ShaderProgram program)
    {
        // Turns the world into the sun's axes and squeezes depths from -3000 to 3000 into 0 to 1,
        // so the origin lands on 0.5. Across and up stay in world units, for the areas below to
        // map.
        Matrix4x4 worldToSun =
            Matrix4x4.CreateFromQuaternion(sunRotation.Inverted)
            * Matrix4x4.CreateScale(1f, 1f, 0.5f / DepthReach)
            * Matrix4x4.CreateTranslation(0f, 0f, 0.5f);
        program.Set("worldToSun", worldToSun);
        program.Set("stillShadows", StillSlot);
        program.Set("movingShadows", MovingSlot);
        program.Set("nearArea", Mapping(nearArea, new Rect(0f, 0f, 0.5f, 1f)));
        program.Set("farArea", Mapping(farArea, new Rect(0.5f, 0f, 0.5f, 1f)));
        program.Set("movingArea", Mapping(movingArea, new Rect(0f, 0f, 1f, 1f)));
        // The still map is twice as wide as it is high, so a texel is 1/4096 of it across and
        // 1/2048 up.
        program.Set("shadowTexel", new Vector2(0.5f, 1f) / MapSize);
    }

    public void Dispose()
    {
        stillMap.Dispose();
        movingMap?.Dispose();
        programs.Dispose();
    }

    /// <summary>The scale and offset that take one rectangle onto another.</summary>
    private static Vector4 Mapping(Rect from, Rect to)
    {
        // Taking 10 to 30 onto 0.5 to 1 gives a scale of 0.025 and an offset of 0.25. An area
        // without size would divide by zero.
        Vector2 scale = to.Size / from.Size;
        Vector2 offset = to.Min - from.Min * scale;
        return new Vector4(scale, offset.X, offset.Y);
    }

    private void BakeIfStale(in View view, Vector3 toSun, int layers)
    {
        Scenery scenery = Stage.Current.Scenery;
        scenery.Refresh();
        // The counts are put back at the end, so bakes do not show in the frame's figures, while
        // the moving shadows do.
        RenderStats stats = RenderStats.Current;
        (int drawCalls, int triangles) = (stats.DrawCalls, stats.Triangles);
        // The comparison is exact, so the slightest turn of the sun bakes everything again.
        if (bakedScene != (toSun, scenery.ShadowBounds, layers))
            BakeScene(toSun, scenery.ShadowBounds, layers);
        Vector3 center = view.Position + view.Forward * NearLead;
        if (IsNearMapStale(center, scenery.Version))
            BakeNear(center, view.Position, layers);
        stats.Reset(drawCalls, triangles);
    }

    /// <summary>
    /// Moving more than 16 units bakes at once, but a change of scenery waits: after a bake in
    /// frame 100, a change in frame 103 is baked in frame 110, and one in frame 150 straight away.
    /// </summary>
    private bool IsNearMapStale(Vector3 center, int version) =>
        bakedNear is not { } baked
        || Vector3.Distance(baked.Center, center) > NearSlack
        || (baked.Version != version && Clock.FrameCount - bakedFrame >= FramesBetweenBakes);

    private void BakeScene(Vector3 toSun, Bounds? scenery, int layers)
    {
        (bakedScene, bakedNear) = ((toSun, scenery, layers), null);
        // Set before ViewOf and AreaAround are used, since both work in the sun's axes. The near
        // map was drawn with the old rotation, which is why it was discarded above.
        sunRotation = Quaternion.Look(-toSun);
        Bounds seen = (scenery ?? default).Transformed(Matrix4x4.CreateFromQuaternion(sunRotation.Inverted));
        // With no scenery the bounds are empty, and this margin of 19 keeps the area from having
        // no size.
        farArea = Rect.Between(seen.Min.AsVector2(), seen.Max.AsVector2()).Expanded(NearRadius / 4f);
        casters.CollectStillShadows(ViewOf(farArea, layers), eye: null);
        DrawCasters(stillMap, FarHalf);
    }

    private void BakeNear(Vector3 center, Vector3 eye, int layers)
    {
        (bakedNear, bakedFrame) = ((center, Stage.Current.Scenery.Version), Clock.FrameCount);
        nearArea = AreaAround(center, NearRadius);
        casters.CollectStillShadows(ViewOf(nearArea, layers), eye);
        DrawCasters(stillMap, NearHalf);
    }

    private void DrawMoving(in View view, int layers)
    {
        movingMap ??= new DepthTarget(MapSize, MapSize);
        movingArea = AreaAround(view.Position + view.Forward * MovingLead, MovingRadius);
        casters.CollectMovingShadows(ViewOf(movingArea, layers), view.Position);
        DrawCasters(movingMap, NearHalf);
    }

    /// <summary>The area moves in whole texels, so that shadows do not crawl as it follows the eye.</summary>
    private Rect AreaAround(Vector3 center, float radius)
    {
        // A low sun sees the ground foreshortened, so the same ground fits a shorter area.
        var size = new Vector2(2f * radius, 1.5f * radius);
        Vector2 texel = size / MapSize;
        // A near area 152 wide has texels of about 0.074, so a centre at 10 is 134.7 texels along
        // and snaps to 135, or 10.02.
        return Rect.Around(Vector2.Round((sunRotation.Inverted * center).AsVector2() / texel) * texel, size);
    }

    private View ViewOf(Rect area, int layers)
    {
        // Starting 3000 back along the light with a depth of 6000 covers the same range that Apply
        // maps to 0 to 1.
        var pose = new Pose(sunRotation * new Vector3(area.Center, -DepthReach), sunRotation);
        return View.Orthographic(pose, area.Size * 0.5f, 0f, 2f * DepthReach, layers);
    }

    /// <summary>
    /// The casters must already have been collected for this same area, as their view places them
    /// in the map.
    /// </summary>
    private void DrawCasters(DepthTarget map, Rect area)
    {
        map.Bind();
        Viewport.Open(area);

        // The rim stays empty, since all that lies outside the map reads it.
        Rlgl.Scissor((int)area.X + 2, 2, MapSize - 4, MapSize - 4);
        Rlgl.EnableScissorTest();
        Rlgl.EnableDepthTest();
        // With both sides drawn, a flat card casts a shadow whichever way it faces the sun.
        Rlgl.DisableBackfaceCulling();
        // Pushes the stored depth back a little, more on steep slopes, so that lit surfaces do not
        // shadow themselves. The offset outlasts this call, so it is reset below.
        Gl.SetDepthOffset(SlopeOffset, DepthOffset);
        Matrix4x4 worldToClip = casters.View.WorldToClip;
        foreach (ref readonly DrawItem item in casters.Solid)
            DrawCaster(item, worldToClip);
        Gl.SetDepthOffset(0f, 0f);
        Rlgl.DisableScissorTest();
    }

    private void DrawCaster(in DrawItem item, in Matrix4x4 worldToClip)
    {
        SurfaceFeatures features = item.IsSkinned ? SurfaceFeatures.Skinned : default;
        // Only a cut-out material needs its texture here, to let light through the holes; other
        // casters need depth alone.
        if (item.Material is { blend: Blend.CutOut, texture: { } holes })
        {
            features |= SurfaceFeatures.CutOut;
            assets.Bind(holes);
        }
        ShaderProgram program = programs[features];
        program.Use();
        program.Set("worldToClip", worldToClip);
        SurfacePrograms.Place(program, item, casters);
        assets.Draw(item.Mesh!);
    }
}
