namespace Pelomar.Gameplay;

/// <summary>One shot in five is followed at once by a guided bolt of 50 damage.</summary>
public sealed class 词条_155_闪电犬() : StatAffix(155, "闪电犬")
{
    private const int OneIn = 5;
    private const float Damage = 50f;

    /// <summary>In co-op the chance is counted here, so that both sides fire on the same shots.</summary>
    public float 概率池;

    private void 攻击发动()
    {
        if (ChanceGate.Pass(ref 概率池, OneIn))
        {
            单发();
        }
    }

    private void 单发()
    {
        if (预制体.子弹_闪电犬 is not { } bullet || 攻击模块?.FireExtra(bullet) is not { } bolt)
        {
            return;
        }

        bolt.伤害数据.攻击伤害 = Damage;
        bolt.伤害数据.是否制导 = true;
    }
}
