namespace Pelomar.Gameplay;

/// <summary>
/// Each friendly unit that dies, nests aside, gives the unit 10% attack speed and heals it by 200; when the unit
/// itself dies it leaves a power orb.
/// </summary>
public sealed class 词条_100153_禽甲投喂() : Affix(100153, "禽甲投喂")
{
    private const float AttackSpeed = 0.1f;
    private const float Heal = 200f;

    private static readonly Vector2 OrbOffset = new(0.5f, 0.4f);

    protected override void Apply() => Partners.Find<事件管理器_战斗>()?.事件_单位死亡.Add(单位死亡);

    private void 单位死亡(SceneObject 单位)
    {
        if (单位.Get<模块_基本属性>() is not { 当前阵营: 阵营.友方 } dead || dead.单位分类 == 单位分类枚举.巢穴)
        {
            return;
        }

        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击速度, AttackSpeed);
        PlayEffect(特效.吃饱效果);
        Send(消息.受到治疗, Heal);
    }

    private void 死亡触发() => 预制体.动力.Create(Position + OrbOffset);
}
