using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class NumberLookTests : WorldTest
{
    // How much of its font size a digit of a number takes, high and wide.
    private const float DigitHeight = 0.75f;
    private const float DigitWidth = 0.6f;

    /// <summary>
    /// Every number that a hit or a heal shows, in any of its lanes, starts wholly above the health bar of the one
    /// that took it: over the bar it would hide the head and how hurt the unit is.
    /// </summary>
    [Theory]
    [InlineData("enemy", "hit")]
    [InlineData("enemy", "crit")]
    [InlineData("turret", "hit")]
    [InlineData("hero", "hit")]
    [InlineData("hero", "heal")]
    [InlineData("car", "hit")]
    public void ANumberRisesFromAboveTheHealthBar(string who, string what)
    {
        Game.EnterBattle(DesertLevels.岔路.Scene, page: 0);
        var near = Partners.基地车!.Position + new Vector2(4f, 0f);
        var unit = who switch
        {
            "enemy" => Enemies.蘑菇怪.Create(near),
            "turret" => Turrets.青蛙炮台.Create(near),
            "hero" => Partners.玩家!,
            _ => Partners.基地车,
        };
        Frames(2);
        var bar = (unit.Get<模块_生命显示>()?.生命UI ?? unit.Require<模块_角色界面UI>().血条界面UI)!;
        var (basics, hurt) = (unit.Require<模块_基本属性>(), unit.Require<模块_受伤>());
        basics.设定生命值(10000f);
        basics.当前生命值 = 5000f;

        for (var lane = 0; lane < 3; lane++)
        {
            switch (what)
            {
                case "heal":
                    unit.Send(消息.受到治疗, 10f);
                    break;
                case "crit":
                    unit.Send(消息.受到伤害, new 伤害数据包 { 攻击伤害 = 10f, 是否暴击 = true, 暴击倍率 = 1f });
                    break;
                default:
                    unit.Send(消息.受到伤害, 10f);
                    break;
            }

            // The number just shown: a pooled one may come back as another.
            var text = Assert.Single(显示精灵.显示精灵列表.Select(shown => shown.Require<显示精灵>()),
                number => number.Age == 0f && number.Source == hurt).显示的数字;
            var barTop = bar.Owner.Position.Y + (bar.Size.Y / 2f);
            var foot = text.Owner.Position.Y - (text.FontSize / Sprite.ArtUnits / 2f);
            Assert.True(foot > barTop, $"a number's foot at {foot} lies on the bar's top at {barTop}");
            Seconds(0.3f);
        }
    }

    /// <summary>
    /// Hits that come just too far apart to add up show a number each, and those on show at once stand clear of each
    /// other instead of piling up into a figure that nobody can read.
    /// </summary>
    [Fact]
    public void NumbersOfAStreamOfHitsStandClearOfEachOther()
    {
        Game.EnterBattle(DesertLevels.岔路.Scene, page: 0);
        var unit = Enemies.蘑菇怪.Create(Partners.基地车!.Position + new Vector2(4f, 0f));
        Frames(2);
        unit.Require<模块_基本属性>().设定生命值(10000f);
        var hurt = unit.Require<模块_受伤>();
        for (var hit = 0; hit < 8; hit++)
        {
            unit.Send(消息.受到伤害, 12f);
            var shown = 显示精灵.显示精灵列表.Select(number => number.Require<显示精灵>())
                .Where(number => number.Source == hurt).Select(number => number.显示的数字).ToList();
            foreach (var (one, other) in shown.SelectMany((one, i) => shown.Skip(i + 1).Select(other => (one, other))))
            {
                var (apart, size) = (Vector2.Abs(one.Owner.Position - other.Owner.Position), one.FontSize / Sprite.ArtUnits);
                var wide = (one.Text.Length + other.Text.Length) / 2f * DigitWidth * size;
                Assert.True(apart.Y >= DigitHeight * size || apart.X >= wide, $"'{one.Text}' and '{other.Text}' {apart} apart");
            }

            Seconds(0.26f);
        }
    }
}
