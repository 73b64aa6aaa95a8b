namespace Pelomar.Gameplay;

/// <summary>Every fiftieth shot is followed by a nuke that deals 300, for half of the unit's health.</summary>
public sealed class 词条_216_冲击核弹() : Affix(216, "冲击核弹")
{
    private const float NukeDamage = 300f;
    private const float HealthShare = 0.5f;

    public int 触发次数 = 50;
    public int 当前触发次数;

    /// <summary>Kept for the unit's own scripts: a nuke's after-effect.</summary>
    public readonly 状态类 造成的状态 = 状态类.Of(状态枚举.脆弱, new Vector4(0.25f, 0f, 0f, 0f), 2f);

    private void 攻击发动()
    {
        当前触发次数++;
        if (当前触发次数 < 触发次数)
        {
            return;
        }

        After(0.1f, static (词条_216_冲击核弹 nuke) => nuke.单发());
        当前触发次数 = 0;
    }

    // The nuke follows a moment after the count, by which time the unit may have fallen: a body fires nothing.
    private void 单发()
    {
        if (基本属性.HasDied)
        {
            return;
        }

        if (攻击模块?.FireExtra(预制体.子弹_冲击核弹) is { } nuke)
        {
            nuke.伤害数据.攻击伤害 = NukeDamage;
        }

        扣血();
    }

    private void 扣血() => 受伤?.受到伤害(基本属性.当前生命值上限 * HealthShare);
}
