namespace Pelomar.Gameplay;

/// <summary>Every placed unit comes with extra health: 200, and 200 more for each stage of the run.</summary>
public sealed class 词条_100038_紧急装置() : Affix(100038, "紧急装置")
{
    protected override void Apply()
    {
        if (!基本属性.HasRole(单位定位枚举.召唤物))
        {
            属性加成();
        }
    }

    private void 属性加成()
    {
        var health = 总结.地图存档.当前地图页位置 switch
        {
            <= 1 => 200f,
            <= 3 => 400f,
            <= 6 => 600f,
            _ => 800f,
        };
        词条函数.属性.增加基本属性(Owner, 基本属性枚举.生命值上限, health);
    }
}
