namespace Pelomar.Gameplay;

/// <summary>
/// Every unit shoots basketballs of a random size, from a quarter to two and a half times: big ones hit harder and fly
/// slower, and all of them knock back. One nest in four hatches basketball players.
/// </summary>
public sealed class 词条_100018_黄金右手() : Affix(100018, "黄金右手")
{
    private const float Shrink = 0.55f;
    private static readonly Vector4 Push = new(0f, 0f, 20f, 0.1f);

    public float 随机大小;
    public int 巢穴随机;

    protected override void Apply()
    {
        After(0.05f, 随机子弹);
        if (基本属性.单位分类 != 单位分类枚举.巢穴)
        {
            return;
        }

        // In co-op the host draws and tells the client's copy, so that both players see the nest hatch the same.
        UnitRolls.Share(常数类.联机广播Key_突变_黄金右手_巢穴, this, static () => Chance.Game.Range(0, 4), 巢穴加成);
    }

    private void 巢穴加成(int roll)
    {
        巢穴随机 = roll;
        if (巢穴随机 != 0)
        {
            return;
        }

        Get<词条_100009_巢穴类召唤>()?.SwapFirstTroop(预制体.篮球小兵);
        BattleCry();
    }

    private void 随机子弹() => 攻击属性?.子弹 = 攻击属性.是否爆炸 ? 预制体.子弹_篮球_爆炸 : 预制体.子弹_篮球;

    private void 攻击发动()
    {
        if (攻击模块?.LastShot is not { } shot)
        {
            return;
        }

        // The pool hands the shot back as its template made it, so the size never compounds.
        随机大小 = Chance.Game.Range(0.25f, 2.5f);
        shot.伤害数据.攻击伤害 *= 随机大小;
        var scale = Owner.LocalScale * (随机大小 * Shrink);
        shot.Owner.LocalScale = scale;
        shot.伤害数据.是否击退 = true;
        shot.伤害数据.击退参数 += Push;
        shot.Get<模块_伤害精灵_飞行>()?.飞行速度 /= 随机大小;
    }
}
