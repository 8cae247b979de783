namespace Talvane.Services.Connectivity;

/// <summary>Tells whether the game is online.</summary>
public interface IConnectivity
{
    bool IsReachable { get; }

    /// <summary>Asks the check's endpoint for an answer within so many seconds.</summary>
    IConnectivityCheck Check(float timeout);
}

/// <summary>A check that is under way; a routine can wait for it.</summary>
public interface IConnectivityCheck : IWaitable
{
    bool Succeeded { get; }
}
