using System.Text.RegularExpressions;
using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class UnitCardTests : RunScreenTest
{
    private static UI引用器 Registry => Partners.Get<UI引用器>();

    [Fact]
    public void A_backpack_card_foretells_what_the_unit_fights_with()
    {
        Game.EnterBattle(Levels.All[0].Scene);
        Assert.Empty(Disagreements(Turrets.青蛙炮台, Turrets.小鸡炮台, Guards.铁甲龟));
    }

    [Fact]
    public void Explore()
    {
        Game.EnterBattle(Levels.All[0].Scene);
        File.WriteAllLines("/tmp/cards/diff.txt", Disagreements([.. Partners.单位库.单位列表.Where(u => u is { IsFriendly: true, IsCollectable: true }).Select(u => u.单位预制体)]));
    }

    private List<string> Disagreements(params Template[] units)
    {
        List<string> found = [];
        Partners.刷怪器.Enabled = false;
        Partners.Get<数据库_角色天赋>().全局加成数据列表.FindAll(t => t.额外效果脚本列表.Count == 0).ForEach(Run.获得全局加成);
        foreach (var template in units)
        {
            var id = template.Get<模块_基本属性>()!.ID;
            Partners.Get<cz升级词缀库>().获取单位词缀列表(id, out var upgrades);
            foreach (var upgrade in upgrades.Prepend(0))
            {
                var entry = new 总结脚本.背包单元 { 炮台id = id, 强化词条 = upgrade == 0 ? [] : [upgrade] };
                Run.当前拥有炮台 = [entry];
                var placed = template.Create(new Vector2(0, 4));
                placed.Require<模块_基本属性>().强化词条列表.AddRange(entry.强化词条);
                Partners.战斗事件.触发_单位放置(placed, 联机状态.未联机);
                Seconds(0.8f);
                if (!placed.IsAlive)
                    continue;
                var (promised, actual) = (Registry.OpenBackpackCard(entry, Partners.画布!)!, Registry.生成单位卡牌(placed, Vector2.Zero));
                Frames();
                var wrong = Figures(promised).Zip(Figures(actual)).Where(pair => pair.First != pair.Second).ToList();
                if (wrong.Count > 0)
                    found.Add($"{(upgrade == 0 ? "plain" : Partners.词缀库.获取词缀数据(upgrade).Name)} {template.Name} {string.Join(' ', wrong)}");
                promised.Destroy();
                actual.Destroy();
                SceneObject.FindAll<模块_基本属性>().FindAll(u => u.当前阵营 == 阵营.友方 && !u.HasRole(单位定位枚举.玩家) && !u.HasRole(单位定位枚举.基地)).ForEach(u => u.Owner.Destroy());
            }
        }

        return found;
    }

    private static IEnumerable<string> Figures(SceneObject card) => card.FindChild("parts")!.GetAllInChildren<Label>()
        .Where(label => label.Owner.Name == "value")
        .Select(label => label.Owner.Parent!.Name + "=" + Regex.Replace(label.Text, "<color.*", ""));
}
