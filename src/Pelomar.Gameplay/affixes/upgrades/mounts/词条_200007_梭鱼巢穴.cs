namespace Pelomar.Gameplay;

/// <summary>A critical shot makes its nest hatch at once.</summary>
public sealed class 词条_200007_梭鱼巢穴() : Affix(200007, "梭鱼巢穴")
{
    public 模块_攻击? 攻击;

    public void 攻击发动()
    {
        攻击 ??= 攻击模块;
        if (攻击?.LastShot is not { 伤害数据.是否暴击: true } || Get<词条_100009_巢穴类召唤>() is not { } nest)
        {
            return;
        }

        nest.当前孵化时间 = 0f;
        if (nest.当前存在召唤物.Count < nest.召唤物上限)
        {
            BattleCry();
        }
    }
}
