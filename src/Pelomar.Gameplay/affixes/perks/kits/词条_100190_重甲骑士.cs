namespace Pelomar.Gameplay;

/// <summary>Hits no longer wear the knight's block away, but it has 20 less of it.</summary>
public sealed class 词条_100190_重甲骑士() : Perk(100190, "重甲骑士")
{
    protected override void Apply()
    {
        Get<词条_100176_水母骑士>()?.受伤扣除格挡 = 0f;
        词条函数.属性.增加基本属性(Owner, 基本属性枚举.护甲, -20f);
    }
}
