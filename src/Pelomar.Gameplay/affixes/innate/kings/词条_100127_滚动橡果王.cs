namespace Pelomar.Gameplay;

/// <summary>Grows bigger, tougher and stronger with every hit, up to twice its size.</summary>
public sealed class 词条_100127_滚动橡果王() : Affix(100127, "滚动橡果王", AffixFlags.DefaultVisible)
{
    public float 攻击力加成 = 0.01f;
    public float 抗性加成 = 0.0025f;

    protected override void Apply() => Owner.LocalScale = Vector2.One;

    private void 受到伤害()
    {
        if (Owner.LocalScale.X >= 2f)
        {
            return;
        }

        Owner.LocalScale += new Vector2(0.01f);
        词条函数.属性.增加基本属性(Owner, 基本属性枚举.抗性, 抗性加成);
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.攻击力, 攻击力加成);
    }
}
