using Talvane.Game.Ads;

namespace Talvane.Game.Progression;

/// <summary>One symbol slot of the hacking game: a target in the row, or an option to tap.</summary>
public sealed class HackingItemControl : Component
{
    /// <summary>The slot's backing, which a target does not show: it stands on the row's own.</summary>
    public const string BackgroundName = "Background";
    public const string ImageName = "Image";

    private Button button = null!;
    private Image image = null!;
    private Image imageBG = null!;

    public event Action<HackingItemControl>? OnClick;

    public Sprite? Sprite => image.sprite;

    public void Initialize(bool isReadOnly)
    {
        button = this.GetComponentInChildrenSafe<Button>(includeInactive: true);
        image = Named(ImageName);
        imageBG = Named(BackgroundName);
        Transform.LocalScale = Vector3.One;
        if (isReadOnly)
        {
            button.Enabled = false;
            imageBG.Owner.SetActive(false);
        }
        button.Clicked += OnButtonClicked;
    }

    public void SetSprite(Sprite? sprite)
    {
        image.sprite = sprite;
        image.Owner.SetActive(sprite is not null);
    }

    private Image Named(string name)
    {
        Image? found = button.GetComponentInChildren<Image>(name, includeInactive: true);
        if (found is null)
            Log.Error($"Image '{name}' not found below game object with name '{Owner.Name}'.");
        return found!;
    }

    private void OnButtonClicked()
    {
        if (OnClick is not null)
            CallAdsManager.ShowInter(nameof(PositionAds.gameplay_atm_button), () => OnClick?.Invoke(this));
    }
}
