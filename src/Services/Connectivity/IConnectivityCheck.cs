namespace Talvane.Services.Connectivity;

/// <summary>A check that is under way; a routine can wait for it.</summary>
public interface IConnectivityCheck : IWaitable
{
    bool Succeeded { get; }
}
