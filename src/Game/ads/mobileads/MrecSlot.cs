/*
 * Shows one medium rectangle ad, either at a named screen position or over a scene object. The
 * first show creates the view and loads it, while a show after a hide brings the same view back
 * without a new load. The view and its loaded and hidden flags live in ViewSlot, and PlaceOf turns
 * an object's position into the coordinates a view needs.
 */
using Talvane.Services.Ads;

namespace Talvane.Game.Ads;

/// <summary>The standard medium rectangle, at a fixed place or centred on an object.</summary>
public sealed class MrecSlot(string idMrec)
    : ViewSlot(idMrec, AdSize.MediumRectangle, Lines, FW_Event.MobileAdsMediation.Mrec)
{
    private const string Loading = "[MREC MobileAds] Loading mrec ad.";
    private const string Destroying = "[Mrec MobileAds] Destroying mrec view.";

    private static readonly AdTexts Lines = new(
        "MREC",
        "[MREC MobileAds]",
        "[MREC MobileAds] view loaded an ad with response : ",
        "[MREC MobileAds] view failed to load an ad with error : "
    );

    public bool IsLoadedMrec => IsLoaded;
    public bool IsHidingMrec => IsHiding;

    /// <summary>In screen pixels.</summary>
    public static Vector2 GetMrecSize() => ViewPlace.RectangleSize * MobileAdsMediation.GetScreenDensity();

    /// <summary>Without a camera, the object is taken to be on a canvas.</summary>
    public static ViewPlace PlaceOf(SceneObject targetObj, Camera? camera)
    {
        Vector3 position = targetObj.Transform.Position;
        Vector3 pixel = camera.Exists() ? camera.WorldToScreen(position) : position;
        // Screen y counts up from the bottom and the view's y down from the top, hence the flip;
        // dividing by density leaves pixels behind. On a screen 2400 high at density 3, pixel
        // (540, 600) becomes (180, 600), and a 300 by 250 rectangle gets its corner at (30, 475).
        Vector2 centre = new Vector2(pixel.X, Screen.Height - pixel.Y) / MobileAdsMediation.GetScreenDensity();
        Vector2 corner = centre - ViewPlace.RectangleSize / 2f;
        return new ViewPlace(Position: null, (int)corner.X, (int)corner.Y);
    }

    /// <summary>Loads nothing: there is no view until the first show.</summary>
    public void InitializeMRECAds() => BeginInit();

    public void ShowMrecAd(AdPosition adPosition)
    {
        if (TryUnhide())
            return;
        // A view that is still there, loaded or not, is destroyed and replaced by one at the new
        // place.
        CreateView(new ViewPlace(adPosition));
        Load(Loading);
    }

    public void ShowMrecAd(SceneObject targetObj, Camera? camera)
    {
        if (TryUnhide())
            return;
        // An existing view is kept where it stands and only loaded again; UpdateMrecPos is what
        // moves it.
        if (View is null)
            CreateView(PlaceOf(targetObj, camera));
        Load(Loading);
    }

    public void UpdateMrecPos(SceneObject targetObj, Camera? camera) => MoveTo(PlaceOf(targetObj, camera));

    public void UpdateMrecPos(AdPosition adPosition) => MoveTo(new ViewPlace(adPosition));

    public void HiddenMrec() => Hide("[Mrec MobileAds] Hide mrec view.");

    public bool IsMrecReady() => IsLoaded;

    /// <summary>Leaves alone a rectangle that is hidden or still loading.</summary>
    public void DestroyMrecAd()
    {
        if (IsLoaded && !IsHiding)
            Destroy(Destroying);
    }

    private void CreateView(ViewPlace place)
    {
        Log.Info("[Mrec MobileAds] Creating mrec view");
        Destroy(Destroying);
        if (place.Position is null)
            Log.Info($"[MREC] Create MRec at pos: {place.X}, {place.Y}");
        Create(place);
    }

    private void MoveTo(ViewPlace place)
    {
        // A view that is still loading keeps the place it was created with.
        if (View is null || !IsLoaded)
            return;
        Log.Info($"[MREC MobileAds] update pos to {place.Position?.ToString() ?? $"({place.X}, {place.Y})"}");
        View.MoveTo(place);
    }
}
