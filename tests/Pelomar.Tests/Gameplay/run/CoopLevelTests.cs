/*
 * Takes a host and a guest through one co-op level, from trading run totals to the shared defeat.
 * OnBoth and AwaitBoth work on both peers, Guest.Do on the guest alone, and plain statements on
 * the host.
 */
using static Pelomar.Gameplay.Steam联机管理器;
using static Pelomar.Tests.CoopStage;

namespace Pelomar.Tests;

public sealed class CoopLevelTests : CoopTest
{
    private const int Level = 951;

    private static List<模块_基本属性> Heroes => SceneObject.FindAll<模块_基本属性>().FindAll(unit => unit.ID == Hero);

    [Fact]
    public void TheHostSpawnsBothHeroesAndTheWavesAndEachPeerCountsTheDefeatOnce()
    {
        OnBoth(DeclareLevel);
        // Different amounts of money lead to different attack bonuses, 1 and 8, which tell the two
        // heroes apart later.
        BeginRun(money: 10);
        Guest.Do(static () => BeginRun(money: 80));
        OnBoth(static () => 玩家_本地!.上传玩家总结数据());
        // Each side must hold the other's totals before the host changes the scene, as the heroes'
        // bonuses depend on them.
        AwaitBoth(static () => 玩家_客户端!.总结数据_联机.当前金钱数 == 80 && 玩家_主机!.总结数据_联机.当前金钱数 == 10);
        Partners.总结.地图存档.是否开启挑战 = true;
        Partners.总结.地图存档.关卡挑战 = AssetCatalogue.Find<关卡挑战模版>("硬");
        场景函数.切换场景(Level);

        // Each hero has its own player's attack bonus.
        AwaitBoth(static () => Heroes.Select(hero => (hero.所属玩家, hero.Require<模块_攻击属性>().变化攻击力))
            .SequenceEqual([(联机状态.主机端, 1f), (联机状态.客户端, 8f)]));

        OnBoth(static () => Partners.刷怪器.重置并开始计时());
        AwaitBoth(static () => Units is [{ 变化生命值: 50f }]);
        // Only the host's unit is brought to zero, yet both peers must move on to the next wave.
        Units[0].当前生命值 = 0f;
        AwaitBoth(static () => Partners.刷怪器.当前波次 == 1);

        Guest.Do(static () => SceneObject.Create("基地车").Add<死亡删除存档>().死亡触发());
        SceneObject.Create("基地车").Add<死亡删除存档>().死亡触发();
        AwaitBoth(static () => Scenes.ActiveIndex == 常数类.场景id_游戏失败);
        // Both peers reported the death, so a count of 1 shows that neither also counted the
        // other's.
        OnBoth(static () => Assert.Equal(1, Partners.全局存档.失败次数));
    }

    /// <summary>
    /// Runs once on each peer, so both know the same hero, waves and scenes.
    /// </summary>
    private static void DeclareLevel()
    {
        var hero = new Template("英雄", made => made
            .With<模块_基本属性>(basics =>
                (basics.ID, basics.生命值, basics.初始阵营, basics.是否受到全局加成影响) = (Hero, 100f, 阵营.友方, true))
            .With<模块_攻击属性>().With<联机_单位属性同步>());
        Partners.英雄库.获取角色数据(Hero)!.单位预制体 = hero;
        _ = new 关卡挑战模版 { Name = "硬", 词条数据列表 = [Partners.词缀库.获取词缀数据(Tough)] };
        var wave = new 攻击波次数据模板.波次数据数据包 { 上限时间 = 600, 组次数据 = [new() { 单位 = [Partners.单位库.获取单位(Unit)!] }] };
        var waves = new 攻击波次数据模板 { Name = "两波", 波次数据 = [wave, new() { 等待时间 = 600 }] };
        var camera = new Template("镜头", _ => { });

        _ = new Scene(常数类.场景id_游戏失败, "败", scene => scene.AddFrame());
        _ = new Scene(Level, "关卡", scene =>
        {
            scene.AddFrame();
            scene.Add(常数类.命名_世界).With<世界事件系统>().With<效果物体引用器>().With<刷怪器>(spawner => spawner.数据 = waves);
            scene.Add("出生点").With<出生点>(point => point.摄像机 = camera);
        });
    }
}
