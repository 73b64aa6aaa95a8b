using Pelomar.Dev;

namespace Pelomar.Tests;

/// <summary>
/// A run is saved as the map is entered and not again until a stop or a scene saves it: a quit on the way to the next
/// node, or inside its battle, comes back to the map as it was saved, with the same nodes ahead, and what was saved
/// comes back whole.
/// </summary>
public sealed class QuitOnTheWayTests : MapTest
{
    private static readonly Dictionary<string, (bool IsFinal, Action<QuitOnTheWayTests> Reach)> Moments = new()
    {
        ["a battle chosen"] = (false, test => test.ChooseBattle()),
        ["the squad and challenge changed"] = (false, test => test.ChangeSquad()),
        ["in the level before the base car stands"] = (false, test => test.SetOff()),
        ["mid-wave"] = (false, test => test.FightWave()),
        ["a talent taken after a boss"] = (false, test => test.TakeTalent()),
        ["endless switched on"] = (true, test => test.ChooseEndless()),
        ["in the final battle"] = (true, test => test.FightWave()),
        ["in endless mode"] = (true, test => test.GoOnForEver()),
    };

    public static TheoryData<string, bool> Quits
    {
        get
        {
            var quits = new TheoryData<string, bool>();
            foreach (var moment in Moments.Keys)
            {
                quits.Add(moment, false);
                quits.Add(moment, true);
            }

            return quits;
        }
    }

    [Theory]
    [MemberData(nameof(Quits))]
    public void AQuitBeforeTheNextSaveComesBackToTheMapAsItWasSaved(string moment, bool throughMenu)
    {
        var (isFinal, reach) = Moments[moment];
        Game.EnterMap(isFinal ? Areas.泉谷 : Areas.燥热荒漠, page: isFinal ? 9 : 0);
        if (isFinal)
        {
            // The last page leads through two stops to the final battle.
            DriveThrough(地图管理器.节点作用.补给, "补给_领取");
            DriveThrough(地图管理器.节点作用.修理, "修理_修补");
        }

        var (saved, ahead) = (RunState(), Ahead());

        reach(this);
        Assert.NotEqual(saved, RunState());
        if (throughMenu)
        {
            场景函数.切换开始菜单();
            Await(MainMenuScreen.Scene);
            Player.Click("主菜单_继续游戏");
            Await(MapScreen.Scene);
        }
        else
        {
            QuitAndContinue(MapScreen.Scene);
        }

        Assert.Equal(saved, RunState());
        Assert.Equal(ahead, Ahead());

        static List<string> Ahead() => Travels.Reachable.ConvertAll(node => $"{node.节点名} {node.地图页.FunctionOf(node.节点名).作用}");
    }

    /// <summary>Whatever a talent or a run bonus puts on the run, a continued run has once, not twice or never.</summary>
    [Fact]
    [Trait("Speed", "Slow")]
    public void EveryTalentAndRunBonusComesBackFromTheSaveAsItWasTaken()
    {
        Game.EnterMap();
        var talents = Partners.Get<数据库_角色天赋>();
        var names = talents.角色天赋数据列表.Select(talent => (talent.Name, false))
            .Concat(talents.全局加成数据列表.Select(bonus => (bonus.Name, true))).ToList();
        var changed = new List<string>();
        foreach (var (name, isBonus) in names)
        {
            Game.Restart();
            Game.EnterMap();
            var library = Partners.Get<数据库_角色天赋>();
            if (isBonus)
            {
                Run.获得全局加成(library.全局加成数据列表.Single(bonus => bonus.Name == name));
            }
            else
            {
                Run.获得天赋(library.角色天赋数据列表.Single(talent => talent.Name == name));
            }

            // Entering the map lets the perks that act there act, and saves what they did.
            Game.ReloadMap();
            Seconds(1f);
            var taken = RunState();
            QuitAndContinue(MapScreen.Scene);
            Seconds(1f);
            if (RunState() != taken)
            {
                changed.Add(name);
            }
        }

        Assert.NotEmpty(names);
        Assert.Empty(changed);
    }

    private void DriveThrough(地图管理器.节点作用 stop, string choice)
    {
        Game.Visit(stop);
        Player.Click(choice);
        Player.Click("通用_继续");
        Await(MapScreen.Scene);
    }

    private void ChooseBattle()
    {
        var node = Travels.Reachable[0];
        Player.Click($"节点_{node.地图页.FunctionOf(node.节点名).作用}");
    }

    private void ChangeSquad()
    {
        ChooseBattle();
        Player.Click("背包_接受挑战");
        Run.当前携带炮台.Reverse();
    }

    private void ChooseEndless()
    {
        ChooseBattle();
        Player.Click("准备_无尽");
    }

    private void FightWave()
    {
        SetOff();
        Until(() => Partners.基地车 is not null);
        Game.SkipToWave(1, seconds: 2f);
    }

    private void GoOnForEver()
    {
        ChooseEndless();
        Player.Click("准备_出战");
        Until(() => Scenes.ActiveIndex == SceneIds.FinalBoss && !Scenes.IsChanging);
        var fight = SceneObject.Find(EyeOfTheVines.万藤之眼.Name)!.Require<最终boss状态机>();
        Game.Wake(fight);
        fight.Wound(1e7f);
        Until(() => Scenes.ActiveIndex == SceneIds.Endless && Partners.基地车 is not null, seconds: 30f);
        Game.SkipToWave(1, seconds: 2f);
    }

    private void TakeTalent()
    {
        SetOff();
        Until(() => Partners.基地车 is not null);
        Bosses.仙人掌射手王.Create(new Vector2(6f, 0f)).Require<模块_基本属性>().当前生命值 = 0f;
        Until(() => SceneObject.FindAll<天赋选择>().Count > 0 && Clock.Scale == 0f, seconds: 30f);
        Player.Click("talent-2");
        Player.Click("天赋选择_确定");
    }

    private void SetOff()
    {
        ChooseBattle();
        Player.Click("准备_出战");
        Until(() => Scenes.ActiveIndex == Run.目标场景id && !Scenes.IsChanging);
    }
}
