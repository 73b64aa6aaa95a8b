namespace Pelomar.Gameplay;

/// <summary>
/// By chance, one shot in so many is followed at once by a guided shot of its own bullet and a fixed damage. In co-op
/// the chance is counted on the member, a step per shot, so that both sides fire on the same shots.
/// </summary>
public abstract class ChanceShotAffix(int id, string name, int oneIn, float step, float damage) : StatAffix(id, name)
{
    /// <summary>In co-op the chance is counted here.</summary>
    public float 概率池;

    protected abstract Template? Bullet { get; }

    private void 攻击发动()
    {
        if (ChanceGate.Pass(ref 概率池, oneIn, step))
        {
            单发();
        }
    }

    // A volley already on its way when the unit fell still comes, but a body fires nothing after it.
    private void 单发()
    {
        if (基本属性.HasDied || Bullet is not { } bullet || 攻击模块?.FireExtra(bullet) is not { } shot)
        {
            return;
        }

        shot.伤害数据.攻击伤害 = damage;
        shot.伤害数据.是否制导 = true;
    }
}
