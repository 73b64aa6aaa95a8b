namespace Pelomar.Gameplay;

/// <summary>Each shot has a one-in-fifty chance of adding 1 attack for good.</summary>
public sealed class 词条_168_超回弹组件() : Affix(168, "超回弹组件")
{
    private const int OneIn = 50;

    private void 攻击发动()
    {
        if (ChanceGate.Draw(OneIn))
        {
            词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.攻击力, 1f);
        }
    }
}
