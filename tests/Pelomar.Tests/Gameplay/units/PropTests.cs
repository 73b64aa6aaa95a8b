namespace Pelomar.Tests;

public sealed class PropTests : FightTest
{
    [Fact]
    public void ASpawnerCopiesItsOwnPlaceAtEachInterval()
    {
        var puff = new Template("puff", _ => { });
        Make<模块_定时生成>(spawner => (spawner.生成物, spawner.计时器, spawner.x轴位移) = (puff, 1f, 2f)).Owner.Scaled(3f);
        Seconds(2.5f);
        Assert.Equal([(2f, 3f), (2f, 3f)], CopiesOf(puff).Select(copy => (copy.Position.X, copy.LocalScale.X)));
    }

    [Fact]
    public void TheDummyDividesItsLossByWholeSeconds()
    {
        var (total, rate) = (Make<TextRenderer>(), Make<TextRenderer>());
        var dummy = UnitWith<模块_测试稻草人>(display => (display.总输出UI, display.DPSUI) = (total, rate));
        dummy.Health -= 24.92f;
        Seconds(2.3f);
        Assert.Equal(("24.9", "12.5"), (total.Text, rate.Text));
    }
}
