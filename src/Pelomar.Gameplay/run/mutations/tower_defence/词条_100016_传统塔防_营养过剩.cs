namespace Pelomar.Gameplay;

/// <summary>On the hardest difficulties the maze's buildings are sturdier the deeper the run.</summary>
public sealed class 词条_100016_传统塔防_营养过剩 : Trait
{
    private const int FirstDifficulty = 15;

    protected override void OnStart() => 增加生命值();

    private void 增加生命值()
    {
        if (总结.单局统计数据.当前难度 < FirstDifficulty || !Owner.Has<模块_基本属性>())
        {
            return;
        }

        var share = 词条_100009_后勤混乱_营养过剩.Share(总结.地图存档.当前地图页位置);
        词条函数.属性.增加基本属性(Owner, 基本属性枚举.百分比生命上限, share);
    }
}
