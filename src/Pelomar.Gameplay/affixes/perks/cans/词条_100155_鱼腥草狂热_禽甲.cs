namespace Pelomar.Gameplay;

/// <summary>The unit gains 3 attack whenever a fish-mint can dies; it stops listening when it goes.</summary>
public sealed class 词条_100155_鱼腥草狂热_禽甲() : CanPerk(100155, "鱼腥草狂热_禽甲", AffixFlags.Visible)
{
    public const float PerCan = 3f;

    // Unlike most perks it shows among the unit's skills.
    protected override void Apply()
    {
        管理器?.收到词条(数据);
        战斗事件.事件_单位死亡.Add(单位死亡);
    }

    private void 单位死亡(SceneObject 单位)
    {
        if (IsCan(单位))
        {
            词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.攻击力, PerCan);
        }
    }
}
