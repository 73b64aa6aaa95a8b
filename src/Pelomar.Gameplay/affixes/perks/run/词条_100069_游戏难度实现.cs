namespace Pelomar.Gameplay;

/// <summary>From difficulty 6 on, nothing heals the base car in battle.</summary>
public sealed class 词条_100069_游戏难度实现() : Perk(100069, "游戏难度实现", AffixFlags.Default)
{
    private const int FirstDifficulty = 6;

    protected override void Apply() => Partners.Find<事件管理器_战斗>()?.事件_基地车生成.Add(基地车放置);

    private void 基地车放置(SceneObject 基地车)
    {
        if (总结.单局统计数据.当前难度 >= FirstDifficulty)
        {
            基地车.Get<模块_基本属性>()?.是否受到治疗 = false;
        }
    }
}
