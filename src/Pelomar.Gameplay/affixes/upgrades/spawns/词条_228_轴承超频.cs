namespace Pelomar.Gameplay;

/// <summary>
/// Hits harder, but on its fifth projectile turns into a spinning mantis blade that takes its upgrades, and is gone
/// without dying. It turns once: the unit fires no more of that volley, and the blade, which takes this upgrade with
/// the rest for its attack, does not turn again. In co-op the host removes it, and so from both sides.
/// </summary>
public sealed class 词条_228_轴承超频() : SpawnAffix(228, nameof(词条_228_轴承超频), AffixFlags.DefaultVisible)
{
    public const int ShotsBeforeTurning = 4;

    public float 攻击力加成;
    public int 攻击次数;
    public List<Template> 召唤物列表 = [];
    public readonly List<SceneObject> 当前存在召唤物 = [];

    private bool turned;

    protected override void Apply()
    {
        增加攻击力();
        召唤物列表.Add(预制体.螳螂刀片_活动);
        turned = Owner.Template == 预制体.螳螂刀片_活动;
        Every(0f, 0.5f, 空值监测);
    }

    // The attack bonus stays when the affix is removed.
    private void 增加攻击力() => 词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.攻击力, 攻击力加成);

    private void 攻击发动()
    {
        攻击次数++;
        if (攻击次数 > ShotsBeforeTurning && !turned)
        {
            turned = true;
            生成召唤物并死亡();
        }
    }

    private void 生成召唤物并死亡()
    {
        for (var i = 0; i < 召唤物列表.Count; i++)
        {
            if (Summon(召唤物列表[i]) is { } blade)
            {
                当前存在召唤物.Add(blade);
                引用器.召唤物继承词条(blade, Owner);
            }
        }

        // A client counts the shots of its own copy, which fires when it sees fit: the host's count removes the unit
        // from both sides.
        if (!Coop.IsClient)
        {
            Send(消息.死亡);
        }
    }

    private void 空值监测() => 当前存在召唤物.RemoveAll(static summon => !summon.IsAlive);
}
