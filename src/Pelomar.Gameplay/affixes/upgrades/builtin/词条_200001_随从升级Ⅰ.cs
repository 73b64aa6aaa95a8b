namespace Pelomar.Gameplay;

/// <summary>A follower's first training: a little more health and attack.</summary>
public sealed class 词条_200001_随从升级Ⅰ : StatAffix
{
    public float 攻击速度加成;

    public 词条_200001_随从升级Ⅰ() : base(200001, "随从升级Ⅰ", AffixFlags.Default) => (攻击力加成, 生命值加成) = (0.5f, 5f);

    public override IEnumerable<(string Name, float Amount)> Amounts =>
    [
        ("攻击力", 攻击力加成), ("攻击速度", 攻击速度加成), ("攻击范围", 攻击范围加成), ("生命值", 生命值加成), ("抗性", 抗性加成),
    ];

    // The current health rises before the maximum does, so a hurt follower gains the amount twice.
    public void 增加属性()
    {
        基本属性.变化生命值 += 生命值加成;
        基本属性.当前生命值 += 生命值加成;
        基本属性.变化抗性 += 抗性加成;
        基本属性.运算生命值上限();
        基本属性.运算抗性();
        OnRemoval(() =>
        {
            基本属性.变化生命值 -= 生命值加成;
            基本属性.变化抗性 -= 抗性加成;
            基本属性.运算生命值上限();
            基本属性.运算抗性();
        });
    }

    public void 增加攻击力()
    {
        Add(攻击属性枚举.攻击力, 攻击力加成);
        Add(攻击属性枚举.攻击速度, 攻击速度加成);
        Add(攻击属性枚举.攻击范围, 攻击范围加成);
    }

    protected override void Apply()
    {
        增加属性();
        if (攻击属性 is not null)
        {
            增加攻击力();
        }
    }
}
