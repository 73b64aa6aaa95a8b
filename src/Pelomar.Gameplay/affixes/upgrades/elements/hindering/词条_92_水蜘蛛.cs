namespace Pelomar.Gameplay;

/// <summary>Its hits slow by 0.35 for 2 seconds, and every shot leaves a spider web where it lands.</summary>
public sealed class 词条_92_水蜘蛛() : ShotEditAffix(92, "水蜘蛛")
{
    protected override void Apply()
    {
        base.Apply();
        词条函数.状态.单位攻击造成状态(Owner, 状态枚举.减速, new(0.35f, 0f, 0f, 0f), 2f);
    }

    protected override void Edit(模块_伤害精灵 shot)
    {
        if (预制体.蜘蛛网_1秒 is { } web)
        {
            shot.触发召唤物.Add(web);
        }
    }
}
