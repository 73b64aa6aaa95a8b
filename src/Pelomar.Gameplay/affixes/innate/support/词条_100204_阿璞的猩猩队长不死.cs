namespace Pelomar.Gameplay;

/// <summary>
/// Once, a blow that would kill the captain leaves it at 1 health and unhurtable instead; the save is ready again
/// only when its health is exactly full. It goes before the unit takes the damage, so it judges the raw amount.
/// While the save is spent its health bar is drawn faded.
/// </summary>
public sealed class 词条_100204_阿璞的猩猩队长不死 : Trait
{
    public bool cd完成 = true;

    private 模块_生命显示? 生命显示 => field ??= Owner.GetInChildren<模块_生命显示>();

    protected override void OnFrame()
    {
        if (!cd完成 && 基本属性.当前生命值 == 基本属性.当前生命值上限)
        {
            cd完成 = true;
            BattleCry();
        }

        生命显示?.血条改色(!cd完成);
    }

    private void 受到伤害(伤害数据包 hit) => Save(hit.攻击伤害);

    private void 受到伤害(float 伤害) => Save(伤害);

    /// <summary>Never sent; clears the flag that a save leaves set.</summary>
    public void 取消无敌() => 基本属性.是否无敌 = false;

    private void Save(float damage)
    {
        if (!cd完成 || 基本属性.当前生命值 - damage > 0f)
        {
            return;
        }

        基本属性.当前生命值 = 1f;
        基本属性.是否无敌 = true;
        基本属性.运算无敌();
        cd完成 = false;
    }
}
