namespace Pelomar.Gameplay;

/// <summary>The base car fires crossbow bolts whose hits bleed: 20 more bleeding for 2 s longer.</summary>
public sealed class 词条_100210_鼠车合一_基地车() : Perk(100210, "鼠车合一_基地车")
{
    private static readonly Vector4 Bleeding = new(20f, 0f, 0f, 0f);
    private const float BleedSeconds = 2f;

    protected override void Apply()
    {
        攻击属性?.子弹 = 预制体.子弹_基地车_弩箭;
        词条函数.状态.单位攻击造成状态(Owner, 状态枚举.流血, Bleeding, BleedSeconds);
    }
}
