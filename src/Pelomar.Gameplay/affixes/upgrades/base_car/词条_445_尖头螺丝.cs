namespace Pelomar.Gameplay;

/// <summary>The hero attacks 1% faster while this unit stands.</summary>
public sealed class 词条_445_尖头螺丝() : Affix(445, "尖头螺丝", AffixFlags.DefaultVisible)
{
    public float 加成属性 = 0.01f;
    public SceneObject? 玩家;

    protected override void Apply() => 生成效果();

    private void 生成效果()
    {
        玩家 = SceneObject.Find(常数类.命名_玩家);
        if (玩家 is null)
        {
            return;
        }

        词条函数.属性.增加攻击属性(玩家, 攻击属性枚举.百分比攻击速度, 加成属性);
        After(Chance.Cosmetic.Range(0.01f, 0.5f), 战吼);
    }

    public void 战吼() => 粒子对象池.Play(特效.战吼特效, 玩家.IfAlive()?.Position ?? Position);

    // A unit that vanishes when its time is up, or is demolished, never hears of a death.
    protected override void OnDestroyed() => 死亡触发();

    private void 死亡触发()
    {
        if (玩家.IsAlive)
        {
            词条函数.属性.增加攻击属性(玩家, 攻击属性枚举.百分比攻击速度, -加成属性);
        }

        玩家 = null;
    }
}
