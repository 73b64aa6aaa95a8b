namespace Pelomar.Gameplay;

/// <summary>
/// The core of every unit: its identity and its defence. Each attribute has an authored base, a change (变化) that
/// affixes and statuses add to, sometimes a bonus (加成) owned by the bonus manager, and a current value (当前).
/// </summary>
public sealed partial class 模块_基本属性 : Component
{
    /// <summary>The depth scale of the depth sorting.</summary>
    public const float ZMap = 200f;

    private const float FootprintMargin = 0.35f;

    public int ID;
    public Sprite? 图标;
    public Sprite? 名片;
    public Template? 卡牌;
    public int 母体id = -1;
    public int 背包id位置 = -1;
    public Template? 衍生单位;
    public Sprite? 预放置图片;
    public 显示范围类型枚举 显示范围首选项;
    public 稀有度枚举 稀有度;
    public int 花费;
    public bool 启用建筑体积;
    public Vector2 建筑体积 = Vector2.One;
    public float 放置cd;
    public float 初始放置cd;
    public bool 是否初始放置有cd;
    public 单位分类枚举 单位分类;
    public 单位类型枚举 单位类型 = 单位类型枚举.地面单位;
    public 阵营 初始阵营;
    public List<单位定位枚举> 单位定位列表 = [单位定位枚举.单位];

    /// <summary>
    /// The unit's upgrade affix ids, which its summons inherit: those it is given when it starts, then those it was given
    /// as it was made.
    /// </summary>
    public List<int> 强化词条列表 = [];

    // How many of them are the unit's own; those after them it was given as it was made.
    private int ownUpgradeCount = int.MaxValue;

    public 联机状态 所属玩家;
    public bool 是否受到全局加成影响;

    public float 生命值 = 100f;
    public float 生命再生;
    public float 抗性;
    public float 格挡值;
    public float 反伤值;
    public float 受到治疗加成;
    public bool 是否无敌;
    public bool 是否受到治疗 = true;
    public bool 是否受词条影响 = true;
    public bool 是否被击退;
    public bool 免疫击退;

    /// <summary>The last unit whose hit damaged this one; at death, the killer.</summary>
    public SceneObject? 最近攻击者;
    public float 最近受到伤害;

    public float 生命值倍率 = 1f;
    public float 变化生命值;
    public float 变化生命再生;
    public bool 变化是否无敌;
    public bool 变化是否保护;
    public bool 变化是否被击退;
    public float 变化抗性;
    public float 变化格挡值;
    public float 变化反伤值;
    public float 格挡值加成;
    public float 抗性加成;

    public 阵营 当前阵营;
    public float 当前生命值上限;

    /// <summary>Health left; whenever it is set to nothing or less, the unit's death check is told to look.</summary>
    public float 当前生命值
    {
        get;
        set
        {
            field = value;
            if (value <= 0f)
            {
                HealthRanOut?.留意生命值();
            }
        }
    }

    /// <summary>The death check that watches this health, which looks only after it has run out.</summary>
    internal 模块_死亡? HealthRanOut { get; set; }

    /// <summary>
    /// Its health has run out or it has died: what stays on the field until its removal is a body on its way out,
    /// even where a heal at its death lifted the health again.
    /// </summary>
    public bool HasFallen => 当前生命值 <= 0f || HasDied;

    /// <summary>Its death has run: nothing lifts it again, and it stays until its removal only to leave its summons.</summary>
    public bool HasDied => HealthRanOut is { 死亡触发生效: true };

    /// <summary>A hero carries it overhead, where nothing hurts it, so its own refresh of its figures keeps it safe too.</summary>
    public bool IsHeldAloft { get; set; }

    /// <summary>The talents have given it what they give placed units, which a unit takes once.</summary>
    internal bool HasPlacementShare { get; set; }

    /// <summary>
    /// It belongs to this side's player. A unit runs on both sides in co-op, and what it earns its owner, such as an
    /// achievement or power, is for the owner's side alone.
    /// </summary>
    public bool IsOwnedHere => 所属玩家 == Steam联机管理器.当前联机状态;

    public float 当前生命再生;
    public float 当前抗性;
    public float 当前格挡值;
    public float 当前反伤值;
    public bool 当前是否无敌;

    /// <summary>Hits deal no damage but still bring their statuses, aggro and knock-back.</summary>
    public bool 当前是否保护;
    public bool 当前是否被击退;

    private Vector2 pre = new(-1e9f);

    /// <summary>False on a template's specimen.</summary>
    public bool 是否实例 { get; private set; }

    /// <summary>Rises along the list of the units on the field; 0 while this one is not on it.</summary>
    internal long ListingOrder { get; set; }

    public string 名称() => Text("单位_名称_");

    public string 概述() => Text("单位_介绍_");

    public string 说明() => Text("单位_说明_");

    public bool 是否为实例() => 是否实例;

    public bool HasRole(单位定位枚举 role) => 单位定位列表.Contains(role);

    public bool HasAnyRole(List<单位定位枚举> roles)
    {
        foreach (var role in roles)
        {
            if (HasRole(role))
            {
                return true;
            }
        }

        return false;
    }

    public float 获取与此单位距离(Vector2 point) => Vector2.Distance(Position, point);

    public float 获取生命值最大值() => 当前生命值上限;

    public void 设定生命值(float value)
    {
        生命值 = value;
        运算生命值上限();
    }

    /// <summary>
    /// A raised cap heals by the rise, unless the unit has been felled; a lowered one only clamps. A unit that was never
    /// given a cap is not felled but new, and its first cap fills it.
    /// </summary>
    public void 运算生命值上限()
    {
        var sum = 生命值 + 变化生命值;
        var cap = sum > 0f ? sum * 生命值倍率 : 1f;
        var isFelled = HasDied || (当前生命值 <= 0f && 当前生命值上限 > 0f);
        if (cap > 当前生命值上限 && !isFelled)
        {
            当前生命值 += cap - 当前生命值上限;
        }

        当前生命值上限 = cap;
        当前生命值 = MathF.Min(当前生命值, cap);
    }

    public void 运算生命值() => 运算生命值上限();

    public void 运算抗性() => 当前抗性 = 抗性 + 变化抗性 > 1f ? 1f : 抗性 + 变化抗性 + 抗性加成;

    public void 运算格挡值() => 当前格挡值 = 格挡值 + 变化格挡值 + 格挡值加成;

    public void 运算生命再生() => 当前生命再生 = 生命再生 + 变化生命再生;

    public void 运算反伤值() => 当前反伤值 = 反伤值 + 变化反伤值;

    /// <summary>A dead unit stays out of harm's way, whatever lifts the flags that it was given.</summary>
    public void 运算无敌() => 当前是否无敌 = 是否无敌 || 变化是否无敌 || HasDied || IsHeldAloft;

    public void 运算击退() => 当前是否被击退 = 是否被击退;

    /// <summary>A co-op client is sent all of these but the regeneration.</summary>
    public void 全部运算()
    {
        if (!Coop.IsClient)
        {
            RecomputeDefence();
        }

        运算生命再生();
    }

    public void 阵营转换(阵营 faction)
    {
        当前阵营 = faction;
        阵营刷新();
    }

    public void 阵营转换(int faction) => 阵营转换((阵营)faction);

    public void 阵营刷新() => Owner.Tag = 阵营数据库.阵营对照表(当前阵营) ?? Owner.Tag;

    public void 单位类型运算() => Owner.Layer = (int)单位类型;

    protected override void OnCreated()
    {
        世界事件系统.Enlist(this);
        是否实例 = true;
        单位类型运算();
        阵营转换(初始阵营);
        RecomputeDefence();
        运算生命再生();
        运算无敌();
        运算击退();
        if (启用建筑体积)
        {
            Get<BoxCollider>()?.Size = 建筑体积 - new Vector2(FootprintMargin);
        }

        if (是否受到全局加成影响)
        {
            Owner.Add<模块_全局加成实现>();
        }

        // As After would, with no delegate for each unit.
        Every(0.2f, 0f, static (模块_基本属性 core) => core.巢穴衍生物获取全局加成());
    }

    protected override void OnStart()
    {
        Every(0f, 0.5f, static (模块_基本属性 core) => core.RefreshCurrentValues());
        // Depth is drawn only, so all units may share one beat; the first sorting is at once.
        Z轴控制();
        OnBeat(0.1f, static (模块_基本属性 core) =>
        {
            core.Z轴控制();
            core.ForgetGoneAttacker();
        });
        var own = ownUpgradeCount < 强化词条列表.Count ? 强化词条列表.GetRange(0, ownUpgradeCount) : 强化词条列表;
        词条函数.赋予词条(Owner, own, 是否全部继承: true);
    }

    /// <summary>
    /// Lists, after its own, upgrades that the unit was given as it was made, a summoner's or those the host sent:
    /// they are its upgrades like the others, which its summons inherit in turn, but its start does not give them again.
    /// </summary>
    public void 记入已赋予词条(List<int> ids)
    {
        ownUpgradeCount = Math.Min(ownUpgradeCount, 强化词条列表.Count);
        强化词条列表.AddRange(ids);
    }

    protected override void OnDisabled()
    {
        世界事件系统.Delist(this);
        世界事件系统.清理无效单位();
    }

    // A gone unit lets go of its last attacker, which would hold its own in turn: whatever still holds one of the dead
    // would keep a chain of them, one behind the other.
    protected override void OnDestroyed() => 最近攻击者 = null;

    private string Text(string prefix) => 常用函数.本地化_文本(常数类.本地化表_单位, prefix + ID);

    private void RecomputeDefence()
    {
        运算生命值上限();
        运算格挡值();
        运算抗性();
        运算反伤值();
    }

    private void RefreshCurrentValues()
    {
        阵营刷新();
        运算无敌();
        全部运算();
        单位类型运算();
    }

    /// <summary>How far back something standing at this height is drawn: the lower on the screen, the nearer.</summary>
    public static float DepthAt(float y) => (y + 10000f) * ZMap / 20000f;

    /// <summary>Units lower on the screen are drawn in front.</summary>
    private void Z轴控制()
    {
        var position = Position;
        if (Vector2.Distance(position, pre) > 0.001f)
        {
            Owner.Depth = DepthAt(position.Y);
        }

        pre = position;
    }

    // Only a living last attacker is ever credited, so one that has gone is let go of rather than held, with all that it
    // holds, until the next blow: in a big battle a unit's killers die all the time, and those held lived through the
    // next collection.
    private void ForgetGoneAttacker()
    {
        if (最近攻击者 is { IsAlive: false })
        {
            最近攻击者 = null;
        }
    }

    /// <summary>A nest's troops are never placed, yet get the bonuses of placed units.</summary>
    private void 巢穴衍生物获取全局加成()
    {
        if (单位分类 == 单位分类枚举.巢穴 && 当前阵营 == 阵营.友方 && HasRole(单位定位枚举.召唤物))
        {
            Partners.Peek<全局加成>()?.单位放置(Owner, 所属玩家);
        }
    }

    // In co-op each player's run counts its own units' kills: the other player's are theirs to count. A run that has
    // been counted counts no more, since its result shows the figures that went into the lifetime statistics.
    private void 击杀判断(Vector2 位置)
    {
        if (当前阵营 != 阵营.友方 || !OwnerView.Of(this).IsLocal
            || Partners.Peek<总结脚本>() is not { IsOver: false, 单局统计数据: var statistics })
        {
            return;
        }

        if (HasRole(单位定位枚举.玩家))
        {
            statistics.统计_杀敌(全局存档.统计主体枚举.角色, statistics.使用角色);
        }
        else
        {
            statistics.统计_杀敌(全局存档.统计主体枚举.禽甲, (int)单位分类);
        }
    }

    // Every unit answers these, whatever modules it has and whatever the message carries.
    private void 受到治疗()
    {
    }

    private void 受到伤害()
    {
    }
}
