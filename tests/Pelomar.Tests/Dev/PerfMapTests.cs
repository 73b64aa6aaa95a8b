using System.Text;
using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class PerfMapTests
{
    [Fact]
    public void AMendedMapKeepsTheRuntimesGoodLinesAndNamesWhatItGarbled()
    {
        // As the runtime writes a Chinese name: too few bytes for it, so the next line runs on from it.
        var name = Encoding.Latin1.GetString(Encoding.UTF8.GetBytes("void [Pelomar.Gameplay] 模块_攻击::OnFrame()[Q"));
        string[] written =
        [
            "7f49804a6000 5f instance void [Pelomar.Engine] Pelomar.Engine.Colour::.cctor()[Optimized]",
            "g\u001ceë\u0000" + name + "0x7f49804a6f10 5f stub CreateHelper<DynamicHelper>",
            "7f49804a7940 1fc stub<1> AllocateTemporaryEntryPoints<PRECODE_STUB>",
        ];
        var compiled = PerfMap.Line(0x7f49804a6248, 0xf, "Pelomar.Gameplay.模块_攻击::OnFrame");

        Assert.Equal(
            [written[0], written[2], "7f49804a6248 f Pelomar.Gameplay.模块_攻击::OnFrame"],
            PerfMap.Mended(written, [compiled]));
    }
}
