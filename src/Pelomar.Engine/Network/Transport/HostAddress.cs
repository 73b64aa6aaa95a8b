using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Pelomar.Engine;

/// <summary>Where a host listens.</summary>
public readonly record struct HostAddress(string Name, int Port)
{
    /// <summary>Where others may reach this computer; the loopback address if it is on no network.</summary>
    public static List<HostAddress> Local(int port) =>
    [
        .. NetworkInterface.GetAllNetworkInterfaces()
            .Where(card => card.OperationalStatus != OperationalStatus.Down)
            .SelectMany(card => card.GetIPProperties().UnicastAddresses, (_, bound) => bound.Address)
            .Where(address => address.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(address))
            .DefaultIfEmpty(IPAddress.Loopback)
            .Select(address => new HostAddress(address.ToString(), port)),
    ];

    /// <summary>Reads a name or IP address with an optional ":port" as a player types it; null if none.</summary>
    public static HostAddress? Parse(string typed)
    {
        // Chinese keyboards type their own colon and full stop.
        var text = typed.Trim().Replace('：', ':').Replace('。', '.');
        if (IPEndPoint.TryParse(text, out var point))
        {
            return new HostAddress(point.Address.ToString(), point.Port > 0 ? point.Port : NetworkManager.DefaultPort);
        }

        return Uri.TryCreate($"udp://{text}", UriKind.Absolute, out var uri)
            && uri is { HostNameType: UriHostNameType.Dns, PathAndQuery: "/" }
                ? new HostAddress(uri.Host, uri.Port > 0 ? uri.Port : NetworkManager.DefaultPort)
                : null;
    }
}
