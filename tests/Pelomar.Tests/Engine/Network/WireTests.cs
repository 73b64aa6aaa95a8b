/*
 * Pins down the byte format of WireWriter and WireReader, written as hex strings. Check encodes a
 * value, compares the bytes and reads them back, so both directions are held to one format. The
 * other tests cover a large nested record, truncated input and bytes that claim something
 * impossible, which must end in a WireException.
 */
using static Pelomar.Gameplay.联机玩家控件;

namespace Pelomar.Tests;

public sealed class WireTests : WorldTest
{
    /// <summary>
    /// Up to 240 the byte is the value. Up to 2287 the first byte is 241 plus the high part of
    /// value minus 240: 0x480 is 1152, less 240 is 912, or 3 times 256 plus 144, hence F4 90. Up to
    /// 67823, F9 precedes value minus 2288, high byte first. Beyond that the first byte gives the
    /// length, and the value follows low byte first.
    /// </summary>
    [Theory]
    [InlineData(240UL, "F0")]
    [InlineData(241UL, "F101")]
    [InlineData(0x480UL, "F490")]
    [InlineData(2287UL, "F8FF")]
    [InlineData(2288UL, "F90000")]
    [InlineData(67823UL, "F9FFFF")]
    [InlineData(67824UL, "FAF00801")]
    [InlineData(1UL << 24, "FB00000001")]
    [InlineData(ulong.MaxValue, "FFFFFFFFFFFFFFFFFF")]
    public void UnsignedNumbersTakeAsFewBytesAsTheyNeed(ulong value, string bytes)
    {
        var writer = new WireWriter();
        writer.WriteVarUInt(value);

        Assert.Equal(bytes, Convert.ToHexString(writer.Written));
        Assert.Equal(value, Reader(bytes).ReadVarUInt());
    }

    [Fact]
    public void ValuesHaveTheirFixedEncodings()
    {
        // Signed numbers are folded so that small ones stay short: -1 becomes 1, and 200 becomes
        // 400, written as F1 A0.
        Check(-1, "01");
        Check(200, "F1A0");
        Check(int.MinValue, "FBFFFFFFFF");
        // A string starts with its byte count plus one in two bytes, low byte first, so 0 is left
        // for null.
        Check("", "0100");
        Check("禽", "0400E7A6BD");
        Check<string?>(null, "0000");
        Check<List<int>?>(null, "00");
        Check<List<int>>([], "01");
        Check((1, -1), "01000000FFFFFFFF");
        Check<联机总结数据包?>(null, "00");
        Check(
            new 放置单位数据 { 放置位置 = new Vector2(1.5f, -2f), id = 3, 放置方 = Steam联机管理器.联机状态.客户端 },
            "01" + "0000C03F000000C000000000" + "06" + "01" + "04");
        Check(
            new 单局统计数据包 { 当前难度 = 3, 使用角色 = 1, 角色初始天赋 = -1, 角色天赋列表 = [2], 是否突变模式 = true, 突变模式数据 = 5, 已用尽脚本 = ["词条_1"] },
            "01" + "06" + "00" + "00000000" + "02" + "00" + "01" + "0204" + "01" + "00" + "0A" + "02" + "0900E8AF8DE69DA15F31" + "01"
            + "01" + "00000000" + "010101010101" + "00000000000000000000");
        // 65535 bytes plus one no longer fits the two length bytes.
        Assert.Throws<WireException>(() => Encode(new string('x', 65535)));
    }

    [Fact]
    public void ARunSummaryComesBackWholeWithItsAssetsByName()
    {
        var challenge = new 关卡挑战模版 { Name = "made up", id = 4 };
        var sent = new 联机总结数据包
        {
            当前拥有炮台 = [new() { 炮台id = 3, 强化词条 = [7, 8], 强化上限 = 3 }],
            地图存档 = new() { 商品栏位2 = (5, 60), 词条 = (1, 2, 3), 节点作用列表 = [new() { 节点名 = "2-1", 关卡挑战 = challenge }] },
            工匠价格倍率加成 = 0.5f,
            当前友方额外效果 = [new() { 脚本名称列表 = ["词条_1"] }],
        };
        var bytes = Encode(sent);

        var received = Reader(bytes).Read<联机总结数据包>()!;

        Assert.Equivalent(sent, received, strict: true);
        Assert.Same(challenge, received.地图存档.节点作用列表[0].关卡挑战);
        // Two hex digits are one byte, so this tries each shorter length.
        for (var cut = 0; cut < bytes.Length; cut += 2)
        {
            Assert.Throws<WireException>(() => Reader(bytes[..cut]).Read<联机总结数据包>());
        }
    }

    [Fact]
    public void LiesAreRefusedAndAbsenceNeverBecomesNullWhereItMayNot()
    {
        // In turn: a list of over two billion items with none behind it, a string longer than its
        // bytes, and 2 to the 32nd as an int.
        Assert.Throws<WireException>(() => Reader("FBFFFFFF7F").Read<List<int>>());
        Assert.Throws<WireException>(() => Reader("FFFF41").Read<string>());
        Assert.Throws<WireException>(() => Reader("FC0000000001").Read<int>());
        Assert.Throws<WireException>(() => Reader("06").Read<Steam联机管理器.联机状态>());
        Assert.Throws<WireException>(() => Reader("0200").Read<List<总结脚本.背包单元>>());
        Assert.Throws<WireException>(() => Reader(Encode("no such affix")).Read<词条数据模板>());
        Assert.Throws<WireException>(() => Reader(Encode(float.NaN)).Read<float>());
        // A missing list inside a record is read as an empty one.
        Assert.Empty(Reader("01060000").Read<总结脚本.背包单元>()!.强化词条);
    }

    private static void Check<T>(T value, string bytes)
    {
        Assert.Equal(bytes, Encode(value));
        Assert.Equivalent(value, Reader(bytes).Read<T>(), strict: true);
    }

    private static string Encode<T>(T value)
    {
        var writer = new WireWriter();
        writer.Write(value);
        return Convert.ToHexString(writer.Written);
    }

    private static WireReader Reader(string bytes) => new(Convert.FromHexString(bytes)) { FiniteOnly = true };
}
