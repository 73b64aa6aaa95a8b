using System.Globalization;
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Pelomar.Engine;

/// <summary>Where a host listens.</summary>
public readonly record struct HostAddress(string Name, int Port)
{
    // From the full-width forms of the ASCII characters to those characters.
    private const int FullWidthOffset = '！' - '!';

    /// <summary>Where others may reach this computer, likeliest first; the loopback address if it is on no network.</summary>
    public static List<HostAddress> Local(int port) => Reachable(
        NetworkInterface.GetAllNetworkInterfaces()
            .Where(card => card.OperationalStatus != OperationalStatus.Down)
            .Select(card => card.GetIPProperties())
            .Select(card => new Adapter(
                [.. card.UnicastAddresses.Select(bound => bound.Address)],
                card.GatewayAddresses.Any(gateway => !gateway.Address.Equals(IPAddress.Any) && !gateway.Address.Equals(IPAddress.IPv6Any)))),
        port);

    /// <summary>
    /// The IPv4 addresses of these <paramref name="adapters"/>, in the order a partner should try them, each kind in
    /// adapter order. A partner on the same home network types the private address of the adapter that leads to the
    /// router, one over the internet a public address of such an adapter. Adapters without a gateway are mostly those
    /// of containers, virtual machines and VPNs; a link-local address is what an adapter gives itself when no network
    /// answered it, and reaches only a cable's other end.
    /// </summary>
    public static List<HostAddress> Reachable(IEnumerable<Adapter> adapters, int port) =>
    [
        .. adapters
            .SelectMany(adapter => adapter.Addresses, (adapter, address) => (Address: address, adapter.HasGateway))
            .Where(bound => bound.Address.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(bound.Address))
            .OrderBy(bound => (IsLinkLocal(bound.Address), !bound.HasGateway, !IsPrivate(bound.Address)))
            .Select(bound => bound.Address)
            .DefaultIfEmpty(IPAddress.Loopback)
            .Select(address => new HostAddress(address.ToString(), port)),
    ];

    /// <summary>Reads a name or IP address with an optional ":port" as a player types it; null if none.</summary>
    public static HostAddress? Parse(string typed)
    {
        // Chinese keyboards type their own full stop, and in full width their own digits, colon and brackets.
        var text = string.Concat(typed.Trim().Select(character => character switch
        {
            '。' => '.',
            >= '！' and <= '～' => (char)(character - FullWidthOffset),
            _ => character,
        }));
        if (IPEndPoint.TryParse(text, out var point) && point.AddressFamily == AddressFamily.InterNetworkV6)
        {
            return new HostAddress(point.Address.ToString(), point.Port > 0 ? point.Port : NetworkManager.DefaultPort);
        }

        if (!Uri.TryCreate($"udp://{text}", UriKind.Absolute, out var uri) || uri.PathAndQuery != "/")
        {
            return null;
        }

        var port = uri.Port > 0 ? uri.Port : NetworkManager.DefaultPort;
        var host = text.Split(':')[0];
        if (host.All(character => char.IsAsciiDigit(character) || character == '.'))
        {
            return InFull(host) is { } address ? new HostAddress(address, port) : null;
        }

        return uri.HostNameType == UriHostNameType.Dns ? new HostAddress(uri.Host, port) : null;
    }

    // 10/8, 172.16/12 and 192.168/16, which home and office networks number their computers from.
    private static bool IsPrivate(IPAddress address) => address.GetAddressBytes() is var bytes
        && (bytes[0] == 10 || (bytes[0] == 172 && (bytes[1] & 0xF0) == 16) || (bytes[0] == 192 && bytes[1] == 168));

    private static bool IsLinkLocal(IPAddress address) => address.GetAddressBytes() is [169, 254, ..];

    // Numbers and dots are an IPv4 address written out as players write it: four numbers in decimal. The system's
    // reader also takes shorthand, in which "192.168.1" is 192.168.0.1, and reads "010" as octal: a slip or a padded
    // number would call another computer.
    private static string? InFull(string host)
    {
        var numbers = host.Split('.');
        return numbers.Length == 4 && Array.TrueForAll(numbers, number => number.Length is > 0 and <= 3
            && int.Parse(number, CultureInfo.InvariantCulture) <= byte.MaxValue)
                ? string.Join('.', numbers.Select(number => int.Parse(number, CultureInfo.InvariantCulture)))
                : null;
    }

    /// <summary>What a host's address list weighs of one network adapter that is up.</summary>
    public readonly record struct Adapter(IReadOnlyList<IPAddress> Addresses, bool HasGateway);
}
