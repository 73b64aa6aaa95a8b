/*
 * Gives each edited shot the same burn status object, in place of what the cleansing removes.
 */
namespace Pelomar.Gameplay;

/// <summary>Every shot burns for 15 a tick over 2 seconds instead of poisoning.</summary>
public sealed class 词条_60_火焰粑粑() : ShotEditAffix(60, "火焰粑粑")
{
    private const float Seconds = 2f;

    public readonly 状态类 造成的状态 = new()
    {
        状态类型 = 状态枚举.灼烧,
        加成属性 = new() { 默认持续时间 = Seconds, 当前持续时间 = Seconds, 当前属性效果 = new(15f, 0.2f, 0.2f, 0.2f) },
    };

    protected override void Apply()
    {
        base.Apply();
        // A field initializer can't read Owner, so the attacker is set here.
        造成的状态.攻击者 = Owner;
    }

    protected override void Edit(模块_伤害精灵 shot)
    {
        // Runs before the burn is added, so the cleansing can't touch it.
        词条_59_无限粑粑.Cleanse(shot);
        shot.伤害数据.造成状态.Add(造成的状态);
    }
}
