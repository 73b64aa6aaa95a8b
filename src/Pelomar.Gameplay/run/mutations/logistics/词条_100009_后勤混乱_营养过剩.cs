namespace Pelomar.Gameplay;

/// <summary>More health the deeper the run: a quarter, a half, three quarters, and a half again at the end.</summary>
public sealed class 词条_100009_后勤混乱_营养过剩 : Trait
{
    protected override void OnStart()
    {
        if (!Owner.Has<模块_基本属性>())
        {
            return;
        }

        词条函数.属性.增加基本属性(Owner, 基本属性枚举.百分比生命上限, Share(总结.地图存档.当前地图页位置));
    }

    /// <summary>The share of health added on a page of the run.</summary>
    public static float Share(int page) => page switch
    {
        <= 3 => 0.25f,
        <= 6 => 0.5f,
        <= 8 => 0.75f,
        _ => 0.5f,
    };
}
