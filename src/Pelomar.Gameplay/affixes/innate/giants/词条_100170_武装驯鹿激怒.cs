namespace Pelomar.Gameplay;

/// <summary>
/// Every <see cref="激怒触发值"/> hits it rages, at most <see cref="激怒次数"/> times: each rage gives it 10 %
/// resistance and <see cref="额外自我治疗"/> regeneration for good, and every penguin on the field and the igloo
/// 10 attack and 10 % attack speed.
/// </summary>
public sealed class 词条_100170_武装驯鹿激怒() : Affix(100170, "武装驯鹿激怒", AffixFlags.DefaultVisible)
{
    private const int IglooId = 28;
    private const float ResistancePerRage = 0.1f;
    private const float PenguinAttack = 10f;
    private const float PenguinAttackSpeed = 0.1f;

    public int 激怒触发值 = 100;
    public int 怒气值;
    public int 激怒次数 = 5;
    public int 当前激怒次数;
    public SceneObject? 激怒UI;
    public Animator? 塔;
    public float 额外自我治疗;

    private readonly List<世界事件系统.场上单位信息类> field = [];

    public void 改变数值(int 数值) => 激怒触发值 = Math.Max(1, 激怒触发值 - 数值);

    /// <summary>One rage, whether earned by hits or given by an upgrade.</summary>
    public void 激怒实现()
    {
        塔?.SetTrigger("是否激怒");
        增加基本属性(Owner, 基本属性枚举.抗性, ResistancePerRage);
        增加基本属性(Owner, 基本属性枚举.生命再生, 额外自我治疗);
        field.Clear();
        field.AddRange(世界事件.获取场上单位列表());
        foreach (var unit in field)
        {
            if (unit.单位.IsAlive && (unit.id == IglooId || unit.基本属性脚本.单位定位列表.Contains(单位定位枚举.企鹅)))
            {
                增加攻击属性(unit.单位, 攻击属性枚举.攻击力, PenguinAttack);
                增加攻击属性(unit.单位, 攻击属性枚举.百分比攻击速度, PenguinAttackSpeed);
            }
        }

        // Kept, the copy would hold the units of this rage, and all that they hold, long after they are gone.
        field.Clear();

        BattleCry();
        怒气值 = 0;
        当前激怒次数++;
        TrySend(消息.激怒更新, 0);
    }

    protected override void OnFrame()
    {
        if (当前激怒次数 >= 激怒次数)
        {
            激怒UI?.SetActive(false);
        }
        else if (怒气值 >= 激怒触发值)
        {
            激怒实现();
        }
    }

    // A fallen reindeer neither counts the hits on its body nor rages for the penguins any more.
    private void 受到伤害(伤害数据包 hit)
    {
        if (基本属性.HasDied)
        {
            return;
        }

        怒气值++;
        TrySend(消息.激怒更新, 怒气值);
    }
}
