using System.Net.NetworkInformation;

namespace Dravik.Engine;

public enum Reachability
{
    NotReachable,
    CarrierNetwork,
    LocalNetwork,
}

/// <summary>
/// The machine's reachability. Listing the adapters takes longer than a frame may, so after the first time it is done only
/// when the system reports a change, and on the thread that reports it.
/// </summary>
public sealed class NetworkWatch : IDisposable
{
    private readonly Lock reading = new();
    private volatile Reachability state;

    public NetworkWatch()
    {
        try
        {
            NetworkChange.NetworkAddressChanged += Refresh;
            NetworkChange.NetworkAvailabilityChanged += Refresh;
        }
        catch (NetworkInformationException)
        {
            // Some sandboxes report no changes; the first reading then stands.
        }
        Refresh(this, EventArgs.Empty);
    }

    public Reachability State => state;

    /// <summary>The best connection among the adapters.</summary>
    public static Reachability Of(IEnumerable<NetworkInterface> adapters) => adapters
        .Where(adapter => adapter.OperationalStatus == OperationalStatus.Up)
        .Select(adapter => adapter.NetworkInterfaceType switch
        {
            NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel => Reachability.NotReachable,
            NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2 or NetworkInterfaceType.Wman =>
                Reachability.CarrierNetwork,
            _ => Reachability.LocalNetwork,
        })
        .DefaultIfEmpty()
        .Max();

    public void Dispose()
    {
        NetworkChange.NetworkAddressChanged -= Refresh;
        NetworkChange.NetworkAvailabilityChanged -= Refresh;
    }

    private void Refresh(object? sender, EventArgs change)
    {
        lock (reading)
        {
            try
            {
                state = Of(NetworkInterface.GetAllNetworkInterfaces());
            }
            catch (NetworkInformationException)
            {
                state = Reachability.NotReachable;
            }
        }
    }
}
