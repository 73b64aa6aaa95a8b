namespace Pelomar.Gameplay;

/// <summary>
/// Upgrades the base car when it is placed, by its grades: B gives the car's shots knock-back (or 5 more of it),
/// A 1 more range, S 5 more attack. These stay for the level.
/// </summary>
public sealed class 词条_100210_改造貘块() : Affix(100210, "改造貘块", AffixFlags.Default)
{
    private const float KnockBackRise = 5f;
    private static readonly Vector4 FirstKnockBack = new(0f, 0f, 20f, 0.1f);

    public SceneObject? 基地车;
    public bool 是否B级;
    public bool 是否A级;
    public bool 是否S级;

    protected override void Apply() => 生成效果();

    private void 生成效果()
    {
        基地车 = Partners.基地车;
        if (基地车 is null)
        {
            return;
        }

        if (是否B级 && 基地车.Get<模块_攻击属性>() is { } gun)
        {
            if (gun.是否击退)
            {
                gun.击退参数.Z += KnockBackRise;
            }
            else
            {
                gun.是否击退 = true;
                gun.击退参数 += FirstKnockBack;
            }
        }

        if (是否A级)
        {
            增加攻击属性(基地车, 攻击属性枚举.攻击范围, 1f);
        }

        if (是否S级)
        {
            增加攻击属性(基地车, 攻击属性枚举.攻击力, 5f);
        }
    }
}
