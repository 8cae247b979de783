namespace Talvane.Game.Vehicles;

/// <summary>A street vehicle whose AI rider can chase the player.</summary>
public interface IFollowingVehicle
{
    bool FollowingPlayer { get; }

    void SetFollowingPlayer(bool following);
}
