using System.Runtime.CompilerServices;

namespace Pelomar.Tests;

public sealed class UnitRollTests : FightTest
{
    // A client's copy that leaks gas waits for the host's next strip for as long as it lives, and a session lasts for
    // many battles: a copy that has gone must not stay held by the roll that it waited for.
    [Fact]
    public void AClientCopyThatHasGoneIsNotHeldByTheRollThatItWaitedFor()
    {
        GoOnline(联机状态.客户端);
        var first = GoneCopy(1);
        for (var id = 2; id <= 40; id++)
        {
            GoneCopy(id);
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(first.IsAlive);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference GoneCopy(int id)
    {
        var unit = Unit(made =>
        {
            made.With<联机_单位属性同步>();
            _ = new Replica(id, made, null!, null);
            made.With<词条_206_特殊物质>();
        });
        unit.Owner.Destroy();
        Frames();
        return new WeakReference(unit);
    }
}
