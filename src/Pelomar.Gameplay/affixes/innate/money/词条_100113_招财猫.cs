namespace Pelomar.Gameplay;

/// <summary>
/// Placed while its owner has 1000 coins or more, it takes its golden form: double attack and attack speed, and
/// golden shots.
/// </summary>
public sealed class 词条_100113_招财猫() : Affix(100113, "招财猫", AffixFlags.DefaultVisible | AffixFlags.Lasting)
{
    private const float Doubled = 1f;

    /// <summary>Shown once the golden form is taken.</summary>
    public SceneObject? 超级形态;

    public int 金币数要求 = 1000;

    protected override void Apply() => 增加属性();

    private void 增加属性()
    {
        if (OwnerView.Of(基本属性).Wealth < 金币数要求)
        {
            return;
        }

        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, Doubled);
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击速度, Doubled);
        攻击属性?.子弹 = 预制体.子弹_超级招财猫;
        超级形态?.SetActive(true);
    }
}
