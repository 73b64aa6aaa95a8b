namespace Pelomar.Gameplay;

/// <summary>The cover shot leaves its targets fragile, 25% for 4 s; a second copy changes nothing further.</summary>
public sealed class 词条_100129_达姆弹() : Perk(100129, "达姆弹")
{
    private const float Fragility = 0.25f;
    private const float Seconds = 4f;

    protected override void Apply()
    {
        if (Get<词条_100120_瞄头鹰技能>()?.造成状态 is not { } status)
        {
            return;
        }

        status.状态类型 = 状态枚举.脆弱;
        status.加成属性.当前属性效果.X = Fragility;
        status.加成属性.变化持续时间 = Seconds;
    }
}
