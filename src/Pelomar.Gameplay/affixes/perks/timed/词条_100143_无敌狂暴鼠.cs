namespace Pelomar.Gameplay;

/// <summary>
/// A second life once per full heal: a hit that would kill leaves the carrier at 1 health, invincible and enraged
/// (twice the attack speed, half as much attack again) for 5 s. Back at full health it is ready again, with a cry.
/// Summons never have it.
/// </summary>
public sealed class 词条_100143_无敌狂暴鼠 : Trait
{
    public bool cd完成 = true;

    private const float Rage = 5f;
    private const float SpeedBonus = 1f;
    private const float AttackBonus = 0.5f;

    private 模块_生命显示? 生命显示 => field ??= Get<模块_生命显示>();

    // A hero's bar is drawn by its own module, not by the small display over units.
    private 模块_角色界面UI? 角色界面 => field ??= Get<模块_角色界面UI>();

    protected override void OnFrame()
    {
        检测生命值();
        检测UI();
    }

    private void 检测生命值()
    {
        if (!cd完成 && 基本属性.当前生命值 >= 基本属性.当前生命值上限)
        {
            cd完成 = true;
            BattleCry();
        }
    }

    private void 检测UI()
    {
        生命显示?.血条改色(!cd完成);
        角色界面?.血条改色(!cd完成);
    }

    [HearsFirst]
    private void 受到伤害(伤害数据包 hit) => Absorb(hit.攻击伤害);

    [HearsFirst]
    private void 受到伤害(float 伤害) => Absorb(伤害);

    private void Absorb(float damage)
    {
        // A hit that cannot hurt the carrier, as a fallen hero or one in its grace, spends no second life: it would set
        // full health to 1 and end, 5 s on, an invulnerability that was not the rage's.
        var unit = 基本属性;
        if (unit.HasRole(单位定位枚举.召唤物) || !cd完成 || unit.当前是否无敌 || unit.当前生命值 - damage > 0f)
        {
            return;
        }

        unit.当前生命值 = 1f;
        unit.是否无敌 = true;
        unit.运算无敌();
        cd完成 = false;
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击速度, SpeedBonus);
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, AttackBonus);
        After(Rage, 取消无敌);
    }

    private void 取消无敌()
    {
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击速度, -SpeedBonus);
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, -AttackBonus);

        // A steed may have cut the rage's safety short and let the hero fall: a fallen hero stays safe until it rises.
        if (Get<模块_玩家_死亡>() is { 是否玩家死亡: true })
        {
            return;
        }

        基本属性.是否无敌 = false;
        基本属性.运算无敌();
    }
}
