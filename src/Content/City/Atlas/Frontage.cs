namespace Talvane.Content.City;

/// <summary>A picture that fills one bay of a ground floor.</summary>
internal enum Frontage
{
    Groceries,
    Cafe,
    Books,
    ShopDoor,
    FrontDoor,
    BackWall,
    Lobby,
    LobbyDoor,
    RollerDoor,
    GunRack,
    ClothesRail,
    BoardRack,
    ToolWall,
    Mural,
    SunsetPoster,
    ClockFace,
}
