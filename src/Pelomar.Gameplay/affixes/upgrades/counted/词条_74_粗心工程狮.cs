namespace Pelomar.Gameplay;

/// <summary>
/// A careless engineer: shortly after it arrives the host tosses a coin, and the unit either gains 2,500 health or
/// goes through its death reactions while it keeps its health.
/// </summary>
public sealed class 词条_74_粗心工程狮() : Affix(74, "粗心工程狮")
{
    private const float Delay = 0.1f;

    public float 生命值加成 = 2500f;
    public float 抗性加成;

    public void 随机()
    {
        // A unit killed before the toss lies a moment longer: its death has run, and must not run again.
        if (Coop.IsClient || 基本属性.HasDied)
        {
            return;
        }

        if (Chance.Game.Range(0f, 1f) <= 0.5f)
        {
            增加属性();
        }
        else
        {
            Owner.Send(消息.死亡触发);
        }
    }

    public void 增加属性()
    {
        var core = 基本属性;
        core.变化生命值 += 生命值加成;
        core.变化抗性 += 抗性加成;
        core.运算生命值();
        core.运算抗性();
        OnRemoval(() =>
        {
            core.变化生命值 -= 生命值加成;
            core.变化抗性 -= 抗性加成;
            core.运算生命值();
            core.运算抗性();
        });
    }

    protected override void Apply() => After(Delay, 随机);
}
