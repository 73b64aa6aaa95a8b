namespace Pelomar.Gameplay;

/// <summary>Each shot costs the unit 500 health.</summary>
public sealed class 词条_100123_灯笼鱼战士() : SelfHit(100123, "灯笼鱼战士", 500f, AffixFlags.Visible)
{
    private const float NukeDamage = 300f;

    public int 触发次数 = 50;
    public int 当前触发次数;
    public 状态类 造成的状态 = 状态类.Of(状态枚举.脆弱, new Vector4(0.25f, 0f, 0f, 0f), 2f);

    // An impact nuke, paid for like a shot. Nothing schedules it; a template may.
    private void 单发()
    {
        if (攻击模块?.FireExtra(预制体.子弹_冲击核弹) is { } nuke)
        {
            nuke.伤害数据.攻击伤害 = NukeDamage;
        }

        Pay();
    }
}
