namespace Talvane.Services.Connectivity;

/// <summary>Tells whether the game is online.</summary>
public interface IConnectivity
{
    bool IsReachable { get; }

    /// <summary>Asks the check's endpoint for an answer within so many seconds.</summary>
    IConnectivityCheck Check(float timeout);
}
