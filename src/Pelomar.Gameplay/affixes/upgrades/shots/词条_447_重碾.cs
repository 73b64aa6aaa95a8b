namespace Pelomar.Gameplay;

/// <summary>Five times the attack for good, but every shot loses half its damage with each enemy it passes through.</summary>
public sealed class 词条_447_重碾() : ShotEditAffix(447, "重碾")
{
    private const float Crush = 4f;
    private const float Fade = 0.5f;

    public override IEnumerable<(string Name, float Amount)> Amounts => [.. base.Amounts, ("百分比攻击力", Crush)];

    protected override void Apply()
    {
        base.Apply();
        属性改变();
    }

    protected override void Edit(模块_伤害精灵 shot) => shot.伤害数据.穿透伤害加成 -= Fade;

    private void 属性改变() => 词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, Crush);
}
