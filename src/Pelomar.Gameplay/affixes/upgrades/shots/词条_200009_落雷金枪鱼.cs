namespace Pelomar.Gameplay;

/// <summary>Turns and spreads each volley by a random angle four times a second, and gives each shot a random reach.</summary>
public sealed class 词条_200009_落雷金枪鱼() : ShotEditAffix(200009, "落雷金枪鱼", flags: AffixFlags.DefaultVisible)
{
    public float 随机数;
    public float 随机数2;

    protected override void Apply()
    {
        base.Apply();
        Every(0f, 0.25f, 随机数运算);
    }

    protected override void Edit(模块_伤害精灵 shot) => shot.生命周期 = Chance.Game.Range(0.1f, 1f);

    private void 随机数运算()
    {
        随机数 = Chance.Game.Range(0f, 360f);
        随机数2 = Chance.Game.Range(10f, 100f);
        if (攻击属性 is { } weapon)
        {
            (weapon.额外弹丸角度, weapon.攻击偏转角度) = (随机数2, 随机数);
        }
    }
}
