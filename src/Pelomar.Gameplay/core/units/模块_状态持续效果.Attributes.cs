namespace Pelomar.Gameplay;

// What statuses do to attributes. Of each kind only the strongest penalty and the strongest boost count.
public sealed partial class 模块_状态持续效果
{
    public readonly List<底层状态类> 当前底层状态列表 = [];

    // Changes that ran out, kept for the next ones, which would otherwise outlive the nursery as fresh objects. Made
    // at the first, so that a unit whose changes never run out keeps none.
    private Stack<底层状态类>? spentChanges;

    // What each kind has put on its attribute; the element bonus may change before it is taken off again.
    private readonly float[] applied = new float[(int)底层状态枚举.枚举数量];

    public void 状态触发(状态类 状态)
    {
        var (effect, seconds) = (状态.加成属性.当前属性效果, 状态.剩余时间);
        switch (状态.状态类型)
        {
            case 状态枚举.灼烧:
                Weaken(effect.Y, effect.Z, effect.W, seconds);
                break;
            case 状态枚举.潮湿:
                创建底层状态(底层状态枚举.百分比攻击力, -effect.X, seconds);
                break;
            case 状态枚举.感电:
                创建底层状态(底层状态枚举.百分比攻击速度, -effect.X, seconds);
                break;
            case 状态枚举.脆弱:
                创建底层状态(底层状态枚举.抗性, -effect.X, seconds);
                基本属性.运算抗性();
                break;
            case 状态枚举.眩晕 or 状态枚举.死亡过程:
                Weaken(1f, 1f, 1f, seconds);
                移动?.立刻停止();
                break;
            case 状态枚举.减速:
                创建底层状态(底层状态枚举.百分比移动速度, -effect.X, seconds);
                break;
            case 状态枚举.禁锢:
                创建底层状态(底层状态枚举.百分比移动速度, -1f, seconds);
                break;
            case 状态枚举.致盲:
                创建底层状态(底层状态枚举.百分比攻击力, -1f, seconds);
                break;
            case 状态枚举.虚无:
                创建底层状态(底层状态枚举.攻击速度, -50f, seconds);
                创建底层状态(底层状态枚举.无敌, 0f, seconds);
                创建底层状态(底层状态枚举.百分比移动速度, -1f, seconds);
                break;
        }
    }

    public void 创建底层状态(底层状态枚举 kind, float 值, float 时间)
    {
        if (!HasModuleFor(kind))
        {
            return;
        }

        还原底层状态(kind);
        var change = (spentChanges is not null && spentChanges.TryPop(out var reused))
            || (this.IsAlive && HandedOn<底层状态类>.TryTake(out reused))
            ? reused
            : new 底层状态类();
        (change.底层状态, change.数值, change.持续时间) = (kind, 值, 时间);
        当前底层状态列表.Add(change);
        底层状态刷新(kind);
    }

    public void 还原底层状态(底层状态枚举 kind)
    {
        if (kind == 底层状态枚举.无敌)
        {
            基本属性.变化是否无敌 = false;
        }
        else
        {
            Shift(kind, -applied[(int)kind]);
        }
    }

    public void 底层状态刷新(底层状态枚举 kind)
    {
        if (kind == 底层状态枚举.无敌)
        {
            基本属性.变化是否无敌 |= 当前底层状态列表.Exists(static change => change.底层状态 == 底层状态枚举.无敌);
        }
        else
        {
            Shift(kind, 底层状态数值统计(kind));
        }
    }

    public float 底层状态数值统计(底层状态枚举 kind)
    {
        var (penalty, boost) = (0f, 0f);
        foreach (var change in 当前底层状态列表)
        {
            if (change.底层状态 == kind)
            {
                (penalty, boost) = (MathF.Min(penalty, change.数值), MathF.Max(boost, change.数值));
            }
        }

        return (penalty + boost) * (1f + (攻击详细属性?.元素影响加成 ?? 0f));
    }

    /// <summary>Drops the expired changes of one kind without touching the attribute.</summary>
    public void 底层状态消失(底层状态枚举 kind) =>
        当前底层状态列表.RemoveAll(change => change.底层状态 == kind && change.持续时间 <= 0f);

    private void CountDownChanges()
    {
        for (var i = 当前底层状态列表.Count - 1; i >= 0; i--)
        {
            var change = 当前底层状态列表[i];
            change.持续时间 -= Tick;
            if (change.持续时间 > 0f)
            {
                continue;
            }

            还原底层状态(change.底层状态);
            当前底层状态列表.RemoveAt(i);
            底层状态刷新(change.底层状态);
            (spentChanges ??= []).Push(change);
        }
    }

    // A gone unit's changes, spent or not, go to the units made after it, since each new unit's first statuses would
    // make changes of its own while the dead ones' were thrown away.
    protected override void OnDestroyed()
    {
        foreach (var change in 当前底层状态列表)
        {
            HandedOn<底层状态类>.Give(change);
        }

        当前底层状态列表.Clear();
        while (spentChanges is not null && spentChanges.TryPop(out var spent))
        {
            HandedOn<底层状态类>.Give(spent);
        }
    }

    private void Weaken(float movement, float attack, float attackSpeed, float seconds)
    {
        创建底层状态(底层状态枚举.百分比移动速度, -movement, seconds);
        创建底层状态(底层状态枚举.百分比攻击力, -attack, seconds);
        创建底层状态(底层状态枚举.百分比攻击速度, -attackSpeed, seconds);
    }

    private bool HasModuleFor(底层状态枚举 kind) => kind switch
    {
        底层状态枚举.攻击力 or 底层状态枚举.百分比攻击力 => 攻击属性 is not null,
        底层状态枚举.攻击速度 or 底层状态枚举.百分比攻击速度 => 攻击属性 is not null,
        底层状态枚举.移动速度 or 底层状态枚举.百分比移动速度 => 移动 is not null,
        底层状态枚举.暴击率 or 底层状态枚举.暴击倍率 => 攻击详细属性 is not null,
        _ => true,
    };

    private void Shift(底层状态枚举 kind, float amount)
    {
        applied[(int)kind] += amount;
        switch (kind)
        {
            case 底层状态枚举.百分比攻击力:
                攻击属性?.变化百分比攻击力 += amount;
                break;
            case 底层状态枚举.百分比移动速度:
                移动属性?.变化百分比移动速度 += amount;
                break;
            case 底层状态枚举.攻击速度:
                攻击属性?.变化攻击速度 += amount;
                break;
            case 底层状态枚举.百分比攻击速度:
                攻击属性?.变化百分比攻击速度 += amount;
                break;
            case 底层状态枚举.抗性:
                基本属性.变化抗性 += amount;
                break;
        }
    }

    /// <summary>One timed change of an attribute.</summary>
    public sealed class 底层状态类
    {
        public 底层状态枚举 底层状态;
        public float 数值;
        public float 持续时间;
    }
}
