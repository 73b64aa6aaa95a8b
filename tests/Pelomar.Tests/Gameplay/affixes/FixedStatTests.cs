/*
 * Tests upgrades that change a unit's figures by fixed amounts, and what is left of the change
 * after 词条删除. Figures takes a snapshot of a unit, and Changed compares it with that of a plain
 * unit and writes the differences as text, which the table rows hold as their expected values.
 * Upgrades that widen an aura have a test of their own, as reach and size are not in the snapshot.
 */
using System.Globalization;

namespace Pelomar.Tests;

public sealed class FixedStatTests : FightTest
{
    // Each upgrade at its defaults on a plain unit (20 attack, 1 a second, range 5, 100 health): what it changes, and
    // what of that is left once it is removed.
    [Theory]
    [InlineData(typeof(词条_45_完美升级), "攻击力 22, 攻击速度 1.15", "")]
    [InlineData(typeof(词条_48_润滑油), "攻击速度 1.2", "")]
    [InlineData(typeof(词条_65_轻型材质), "攻击力 10, 攻击速度 1.8", "")]
    [InlineData(typeof(词条_80_鸡啄培训), "攻击力 30", "")]
    [InlineData(typeof(词条_81_翅膀培养), "攻击范围 6", "")]
    [InlineData(typeof(词条_82_鸡脖训练), "攻击速度 1.5", "")]
    [InlineData(typeof(词条_84_压力泵), "攻击范围 6", "")]
    [InlineData(typeof(词条_85_极限水流), "攻击力 19.5, 攻击范围 8", "")]
    [InlineData(typeof(词条_87_水炮), "攻击力 21", "")]
    [InlineData(typeof(词条_93_加速生成I), "攻击速度 2, 生命值上限 150", "")]
    [InlineData(typeof(词条_94_加速生成II), "攻击速度 2.5", "")]
    [InlineData(typeof(词条_42_打磨), "攻击力 22, 暴击率 0.15", "")]
    [InlineData(typeof(词条_66_弹性加强), "暴击倍率 1.5", "")]
    [InlineData(typeof(词条_71_加固), "生命值上限 450, 格挡 1", "")]
    [InlineData(typeof(词条_97_缩壳), "生命值上限 500, 生命再生 2", "生命值上限 500, 生命再生 2")]
    [InlineData(typeof(词条_98_百年老龟), "格挡 4, 生命再生 4", "")]
    [InlineData(typeof(词条_38_刺猬背心), "生命值上限 300, 反伤 0.5", "")]
    [InlineData(typeof(词条_429_守门狮子), "移动速度 -999, 钉住 1", "钉住 1")]
    public void AFixedUpgradeGivesItsAmountsAndTakesBackWhatItShould(Type member, string given, string kept)
    {
        // The upgrade is on its unit from the start, so the figures to compare with come from a
        // second, plain unit.
        var plain = Figures(Unit());
        var unit = Unit(made => made.Add(member));
        Assert.Equal(given, Changed(plain, Figures(unit)));

        unit.Send(消息.词条删除);
        Assert.Equal(kept, Changed(plain, Figures(unit)));
    }

    [Fact]
    public void TwoOfOneUpgradeGiveTwiceAndOneRemovalTakesBothBack()
    {
        var unit = Unit(made =>
        {
            made.Add<词条_80_鸡啄培训>();
            made.Add<词条_80_鸡啄培训>();
        });
        Assert.Equal(40f, unit.Attack.当前攻击力);
        // One message reaches both copies: 20 and twice 10 make 40, and both tens go at once.
        unit.Send(消息.词条删除);
        Assert.Equal(20f, unit.Attack.当前攻击力);
    }

    // Each widens its own aura only; a unit without that aura is left as it was, size included.
    [Theory]
    [InlineData(typeof(词条_69_梳理羽毛), typeof(模块_光环_治疗), 1f, 0f, 1f)]
    [InlineData(typeof(词条_70_超强引力), typeof(模块_光环_治疗), 2f, 0f, 1f)]
    [InlineData(typeof(词条_33_同样的命运), typeof(模块_光环_仇恨), 100f, 100f, 1f)]
    [InlineData(typeof(词条_330_英雄集结), typeof(模块_光环_属性加成), 2f, 2f, 1.25f)]
    public void AnAuraReachUpgradeWidensItsOwnAuraAndKeepsWhatItShouldOnRemoval(
        Type member, Type aura, float given, float kept, float size)
    {
        var bare = Unit(made => made.Add(member));
        var unit = Unit(made =>
        {
            // The aura goes on before the upgrade, so it is already there to be widened.
            made.Add(aura);
            made.Add(member);
        });
        var reach = (AuraEffect)unit.Owner.Get(aura)!;
        Assert.Equal((given, size), (reach.光环范围, unit.Owner.LocalScale.Y));

        unit.Send(消息.词条删除);
        bare.Send(消息.词条删除);
        // The size is the same before and after the removal: 词条_330_英雄集结 leaves its unit at 1.25,
        // even though its skill is gone.
        Assert.Equal((kept, size), (reach.光环范围, unit.Owner.LocalScale.Y));
        Assert.Equal(Vector2.One, bare.Owner.LocalScale);
    }

    /// <summary>
    /// Changed pairs two snapshots by position, so the order here is shared by both. 钉住 turns the
    /// body's mobility into 1 for static and 0 otherwise, so that it can be compared like a number.
    /// </summary>
    private static (string Name, float Value)[] Figures(Probe unit) =>
    [
        ("攻击力", unit.Attack.当前攻击力), ("攻击速度", unit.Attack.当前攻击速度), ("攻击范围", unit.Attack.当前攻击范围),
        ("暴击率", unit.Profile.当前暴击率), ("暴击倍率", unit.Profile.当前暴击倍率), ("生命值上限", unit.基本属性.当前生命值上限),
        ("格挡", unit.基本属性.当前格挡值), ("生命再生", unit.基本属性.当前生命再生), ("反伤", unit.基本属性.当前反伤值),
        ("移动速度", unit.Walk.移动速度), ("钉住", unit.Require<Body>().Mobility == Mobility.Static ? 1f : 0f),
    ];

    /// <summary>
    /// Writes the new value, not the difference: 20 against 22 gives "攻击力 22", and no change gives
    /// an empty string. The tolerance hides float rounding, and the invariant culture keeps the
    /// decimal point the same on any machine.
    /// </summary>
    private static string Changed((string Name, float Value)[] plain, (string Name, float Value)[] now) => string.Join(
        ", ",
        now.Where((figure, i) => MathF.Abs(figure.Value - plain[i].Value) > 0.0001f)
            .Select(figure => $"{figure.Name} {figure.Value.ToString("0.###", CultureInfo.InvariantCulture)}"));
}
