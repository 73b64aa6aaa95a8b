using System.Net;
using System.Net.Sockets;

namespace Pelomar.Engine;

/// <summary>
/// A bad line for trying the game out: a loopback port that passes datagrams to and from a host, late or not at all.
/// It lies below the reliable channel, so resends happen for real.
/// </summary>
internal sealed class LossyRelay : IDisposable
{
    private readonly UdpClient near = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly UdpClient far;
    private readonly LinkConditions conditions;
    private volatile IPEndPoint? guest;

    public LossyRelay(IPEndPoint host, LinkConditions conditions)
    {
        this.conditions = conditions;
        far = new UdpClient(0, host.AddressFamily);
        Pump(near, new RandomSource(1), datagram =>
        {
            guest = datagram.RemoteEndPoint;
            far.Send(datagram.Buffer, host);
        });
        Pump(far, new RandomSource(2), datagram => near.Send(datagram.Buffer, guest));
    }

    public IPEndPoint Entrance => (IPEndPoint)near.Client.LocalEndPoint!;

    /// <summary>Stays open until what is under way, such as a goodbye, has arrived.</summary>
    public void Dispose() => Task.Delay(conditions.LagMilliseconds + 100).ContinueWith(_ =>
    {
        near.Dispose();
        far.Dispose();
    });

    // A closed socket ends these tasks with an exception, which nobody needs to see.
    private void Pump(UdpClient from, RandomSource chance, Action<UdpReceiveResult> pass) => Task.Run(async () =>
    {
        while (true)
        {
            var datagram = await from.ReceiveAsync();
            if (!chance.Roll(conditions.LossPercent / 100f))
            {
                _ = Task.Delay(conditions.LagMilliseconds / 2).ContinueWith(_ => pass(datagram));
            }
        }
    });
}
