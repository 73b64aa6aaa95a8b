namespace Pelomar.Gameplay;

/// <summary>
/// The second star mode: turrets fire volleys of ten at a far lower rate, guards fall in coins, nests hurry, each
/// living warrior toughens the base car, and a trap turns into a mantis blade after its 30th strike.
/// </summary>
public sealed class 词条_100027_明星禽甲2() : BurstAffix(100027, "明星禽甲2")
{
    private const float TurretRate = -5f;
    private const float NestHurry = 2f;
    private const int TrapStrikes = 30;
    private const int FewestCoins = 3;
    private const int MostCoins = 5;
    private const float CoinScatter = 0.5f;

    public bool 是否炮台;
    public bool 是否守卫;
    public bool 是否陷阱;
    public bool 是否战士;
    public bool 是否巢穴;
    public int 攻击次数;
    public float 增加基地抗性值 = 0.04f;

    // The base car that this warrior toughens, until it takes that back.
    private SceneObject? toughened;

    protected override IEnumerable<float> Delays { get; } = [0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f];

    protected override void Apply() => 本期明星();

    private void 本期明星()
    {
        switch (基本属性.单位分类)
        {
            case 单位分类枚举.炮台:
                是否炮台 = true;
                词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击速度, TurretRate);
                break;
            case 单位分类枚举.守卫:
                是否守卫 = true;
                break;
            case 单位分类枚举.巢穴:
                // A nest's troop counts as a nest too, and has no hatching to hurry.
                TrySend(消息.进程加快, NestHurry);
                BattleCry();
                break;
            case 单位分类枚举.战士:
                是否战士 = true;
                toughened = Partners.基地车;
                增加抗性(增加基地抗性值);
                break;
            case 单位分类枚举.陷阱:
                是否陷阱 = true;
                break;
        }
    }

    protected override void Shot()
    {
        if (是否炮台)
        {
            Burst();
        }

        if (是否陷阱 && ++攻击次数 == TrapStrikes)
        {
            生成召唤物并死亡();
        }
    }

    private void 生成召唤物并死亡()
    {
        Summon(预制体.螳螂刀片_活动);

        // The host's count of the strikes removes the trap from both sides, as its blade comes from the host too.
        if (!Coop.IsClient)
        {
            Send(消息.死亡);
        }
    }

    // Both sides of a co-op game see a guard fall, so the host's count of its coins holds for both.
    private void 死亡触发()
    {
        if (是否守卫)
        {
            UnitRolls.Share(
                $"{常数类.联机广播Key_死亡概率掉落}{数据.id}", this, () => Chance.Game.Range(FewestCoins, MostCoins + 1), 落币);
        }

        if (是否战士)
        {
            收回抗性(cry: true);
        }
    }

    // A warrior that is demolished, or removed with no death reaction, never hears of a death: it would leave its
    // resistance on the car for good, and one placed and demolished over and over would stack it. It goes without a
    // cry, which may be the scene's unloading.
    protected override void OnDestroyed() => 收回抗性(cry: false);

    private void 收回抗性(bool cry)
    {
        增加抗性(-增加基地抗性值, cry);
        toughened = null;
    }

    private void 落币(int coins) => PayCoins(Math.Clamp(coins, FewestCoins, MostCoins), CoinScatter, turned: true);

    /// <summary>Toughens the base car, or takes that back.</summary>
    private void 增加抗性(float 值, bool cry = true)
    {
        if (toughened.IfAlive()?.Get<模块_基本属性>() is not { } car)
        {
            return;
        }

        car.变化抗性 += 值;
        car.运算抗性();
        if (cry)
        {
            粒子对象池.Play(特效.战吼特效, car.Position);
        }
    }
}
