/*
 * Checks which upgrades a summoned unit inherits, using three stub upgrades that each add a
 * different amount of health, so that a unit's health limit tells which of them took effect. The
 * constructor makes the upgrades and then opens the world; the theory enters the battlefield alone
 * or as a host with a scripted guest, summons one or two generations and fells the last. When
 * hosting, the scripted guest must report ready after each scene change, which FollowScene does.
 */
using static Pelomar.Gameplay.Steam联机管理器;
using static Pelomar.Tests.CoopStage;

namespace Pelomar.Tests;

/// <summary>What a hatchling carries of its mother's upgrades, in a solo game and on the host of a co-op one.</summary>
public sealed class SummonUpgradeTests : WorldTest
{
    private const int Hardy = 9012;
    private const int Passed = 9013;
    private const int KeptBack = 9014;

    private readonly ScriptedPeer guest = new();

    public SummonUpgradeTests()
    {
        Upgrade(Hardy, 50f, inherited: true);
        Upgrade(Passed, 7f, inherited: true);
        Upgrade(KeptBack, 100f, inherited: false);
        Open();
        Frames();
    }

    // The kept-back upgrade stays with the mother; each generation lists its own before what it inherited, gets
    // each once, and leaves a pod for each of them all when it falls.
    [Theory]
    [InlineData(false, 1, new[] { Hardy, Passed }, 157f)]
    [InlineData(true, 1, new[] { Hardy, Passed }, 157f)]
    [InlineData(false, 2, new[] { Hardy, Hardy, Passed }, 207f)]
    [InlineData(true, 2, new[] { Hardy, Hardy, Passed }, 207f)]
    public void AHatchlingListsTheUpgradesItInheritsAfterItsOwnAndPassesThemOn(
        bool hosting, int generation, int[] listed, float health)
    {
        var side = hosting ? 联机状态.主机端 : 联机状态.未联机;
        EnterField(hosting);
        var pod = new Template("太空舱", made => made.With<模块_基本属性>().With<联机_单位属性同步>());
        Partners.引用器.预制体.阿法旺财太空舱 = pod;
        SceneObject.Create("hero", made => made.With<模块_基本属性>(hero => hero.所属玩家 = side).With<词条_100132_大军集结>());
        var hatchling = new Template("雏兵", made => made
            .With<模块_基本属性>(basics => (basics.单位分类, basics.初始阵营, basics.强化词条列表) =
                (模块_基本属性.单位分类枚举.战士, 阵营.友方, [Hardy]))
            .With<联机_单位属性同步>());
        var mother = Coop.Share(new Template("母巢", made => made
            .With<模块_基本属性>(basics => basics.强化词条列表 = [Passed, KeptBack])
            .With<联机_单位属性同步>()).Create());
        Frames();
        // Each hatchling becomes the mother of the next round, so in the second round the mother's
        // list is already Hardy, Passed, and the new one puts its own Hardy before it.
        for (var made = 0; made < generation; made++)
        {
            mother = 函数库.词条函数.召唤.召唤单位_巢穴_蜕变(hatchling, mother, Vector2.Zero, false, false, side);
            Seconds(0.6f);
        }

        var unit = mother.Require<模块_基本属性>();
        Assert.Equal(listed, unit.强化词条列表);
        // The listed upgrades add to a base of 100: 100 + 50 + 7 = 157 for one generation and 100
        // + 50 + 50 + 7 = 207 for two, where Hardy counts twice.
        Assert.Equal(health, unit.当前生命值上限);

        Partners.战斗事件.触发_单位死亡(mother);
        Frames();
        Assert.Equal(listed.Length, SceneObject.Roots().Count(root => root.Template == pod));
    }

    /// <summary>
    /// The new template is discarded here and units name upgrades by id alone.
    /// </summary>
    private static void Upgrade(int id, float health, bool inherited) => _ = new 词条数据模板
    {
        Name = $"词条{id}",
        id = id,
        禁止继承 = !inherited,
        属性加成列表 = [new() { 加成属性 = 加成属性枚举.生命值, 加成值 = health }],
    };

    private void EnterField(bool hosting)
    {
        if (hosting)
        {
            Session.StartHost(guest);
            Session.触发_大厅创建();
            FollowScene();
            切换场景_联机(Field);
            FollowScene();
        }
        else
        {
            Scenes.Load(Field);
            Frames(2);
        }
    }

    private void FollowScene()
    {
        Frames(2);
        guest.ReportReady();
        Frames(2);
    }
}
