using Pelomar.Content;
using static Pelomar.Gameplay.Steam联机管理器;

namespace Pelomar.Tests;

/// <summary>The partner's copies of the units that the host brings onto the field, in their first frames.</summary>
public sealed class CoopArrivalTests : ScriptedRunTest
{
    private static readonly int Summon = ChainUnits.精英特种兔.Specimen.Require<模块_基本属性>().ID;

    // A summon's hits count in the damage ranking for the unit that called it, on the partner's side too, from the
    // frame in which its copy arrives: one that strikes at once must not open a row of its own.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APartnersCopyOfASummonCountsItsDamageForItsMotherFromItsFirstFrame(bool hatches)
    {
        var mother = 0;
        List<int> ranked = [];
        Arrive(asClient: true, secondsOfBattle: 1.5f, watch: () =>
        {
            if (ranked.Count == 0 && SceneObject.FindAll<模块_基本属性>().Find(unit => unit.ID == Summon) is { } copy)
            {
                Partners.战斗事件.触发_造成伤害(copy.Owner, 10f);
                ranked.AddRange(SceneObject.FindAll<模块_伤害数据统计>().Single().伤害统计列表
                    .Where(row => row.攻击者种类 == 模块_伤害数据统计.攻击者种类枚举.单位).Select(row => row.id));
            }
        }, thenOnHost: () =>
        {
            var car = Partners.基地车!;
            mother = car.Require<模块_基本属性>().ID;
            _ = hatches
                ? 词条函数.召唤.召唤单位_巢穴_蜕变(ChainUnits.精英特种兔, car, car.Position, true, true, 联机状态.主机端)
                : 词条函数.召唤.召唤衍生物(ChainUnits.精英特种兔, car, car.Position);
        });

        Assert.Equal([mother], ranked);
    }

    // The partner works out a wave's enemy and a boss from their templates and the run, as the host does, so their
    // health and attack hold from the frame in which they arrive through the host's first reports of them.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APartnersCopyOfAnEnemyOrABossArrivesWithTheFiguresThatTheHostReports(bool isBoss)
    {
        var template = isBoss ? Bosses.仙人掌射手王 : Enemies.蘑菇怪;
        var kind = template.Specimen.Require<模块_基本属性>().ID;
        List<(float, float, float)> seen = [];
        Arrive(asClient: true, secondsOfBattle: 1.5f, watch: () =>
        {
            if (SceneObject.FindAll<模块_基本属性>().Find(unit => unit.ID == kind) is { } copy)
            {
                seen.Add((copy.当前生命值, copy.当前生命值上限, copy.Require<模块_攻击属性>().当前攻击力));
            }
        }, thenOnHost: () => Partners.刷怪器.刷怪(new 攻击波次数据模板.出怪单元 { 单位 = [template], 是否为boss = isBoss }));

        Assert.True(seen.Count > 30);
        Assert.All(seen, figures => Assert.Equal(seen[0], figures));
    }

    // A fallen trap's rabbit strikes twice as hard and fast as the trap did, and a summon as its template says, on the
    // partner's side too, from the frame in which its copy arrives through the host's first reports of it.
    [Theory]
    [InlineData(nameof(Traps.地刺), 2f)]
    [InlineData(nameof(Traps.鳄鱼夹), 2f)]
    [InlineData(nameof(词条函数.召唤.召唤衍生物), 1f)]
    public void APartnersCopyOfARabbitArrivesWithTheStrikeThatTheHostGaveIt(string maker, float times)
    {
        var (from, rabbits) = maker switch
        {
            nameof(Traps.鳄鱼夹) => (Traps.鳄鱼夹, ChainUnits.永久精英特种兔),
            nameof(Traps.地刺) => (Traps.地刺, ChainUnits.精英特种兔),
            _ => (ChainUnits.精英特种兔, ChainUnits.精英特种兔),
        };
        var struck = from.Specimen.Require<模块_攻击属性>();
        List<(float, float)> seen = [];
        Arrive(asClient: true, secondsOfBattle: 1.5f, hero: HeroRoster.八酱兔.id, watch: () =>
        {
            if (SceneObject.FindAll<模块_攻击属性>().Find(unit => unit.Owner.Template == rabbits) is { } copy)
            {
                seen.Add((copy.当前攻击力, copy.当前攻击速度));
            }
        }, thenOnHost: () =>
        {
            var car = Partners.基地车!;
            if (from == rabbits)
            {
                词条函数.召唤.召唤衍生物(rabbits, car, car.Position);
                return;
            }

            SceneObject.FindAll<词条_100191_八酱兔>().Single(kit => kit.基本属性.所属玩家 == 联机状态.主机端)
                .Owner.Add<词条_100216_狡兔三窟_玩家>();
            Frames();
            var fallen = from.Create(car.Position + new Vector2(3f, 2f));
            fallen.Require<模块_基本属性>().所属玩家 = 联机状态.主机端;
            Partners.战斗事件.触发_单位死亡(fallen);
            fallen.Destroy();
        });

        Assert.True(seen.Count > 30);
        Assert.All(seen, figures => Assert.Equal((times * struck.攻击力, times * struck.攻击速度), figures));
    }

    // A unit whose health is a lottery shows the host's draw from the frame in which its copy arrives: neither its
    // template's health until the host's first report, nor a draw of the partner's own.
    [Theory]
    [InlineData(nameof(Guards.初代稻草鸡))]
    [InlineData(nameof(词条_319_加厚稻草鸡))]
    [InlineData(nameof(词条_73_加厚空投))]
    [InlineData(nameof(词条_100007_后勤混乱_随机生命值))]
    public void APartnersCopyOfAUnitOfDrawnHealthShowsTheHostsDrawFromItsFirstFrame(string drawer)
    {
        var template = drawer switch
        {
            nameof(词条_319_加厚稻草鸡) => Drawing<词条_319_加厚稻草鸡>(),
            nameof(词条_73_加厚空投) => Drawing<词条_73_加厚空投>(),
            nameof(词条_100007_后勤混乱_随机生命值) => Drawing<词条_100007_后勤混乱_随机生命值>(),
            _ => Guards.初代稻草鸡,
        };
        List<(float, float)> seen = [];
        Arrive(asClient: true, secondsOfBattle: 1.5f, watch: () =>
        {
            if (SceneObject.FindAll<模块_基本属性>().Find(unit => unit.Owner.Template == template) is { } copy)
            {
                seen.Add((copy.当前生命值, copy.当前生命值上限));
            }
        }, thenOnHost: () =>
        {
            Chance.Game.Reseed(3);
            var unit = template.Create(Partners.基地车!.Position + new Vector2(3f, 2f));
            unit.Require<联机_单位属性同步>().放置单位初始化(联机状态.主机端);
            Network.Spawn(unit);
        });

        Assert.True(seen.Count > 30);
        Assert.NotEqual(Guards.稻草鸡.Specimen.Require<模块_基本属性>().生命值, seen[0].Item2);
        Assert.All(seen, figures => Assert.Equal(seen[0], figures));

        static Template Drawing<T>() where T : Component, new() =>
            new($"抽签_{typeof(T).Name}", unit => unit.Like(Guards.稻草鸡).With<T>());
    }
}
