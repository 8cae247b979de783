namespace Talvane.Game.Ai;

/// <summary>Opens the dog shop, with the camera on its stand.</summary>
public sealed class DogShopButton : Component
{
    public void OnClick()
    {
        ServiceLocator.Require<CameraManager>().SetDogShopCamera();
        if (ServiceLocator.Require<PanelsManager>().ShowPanel(PanelType.DogShop) is DogShopPanel shop)
            shop.Show();
    }
}
