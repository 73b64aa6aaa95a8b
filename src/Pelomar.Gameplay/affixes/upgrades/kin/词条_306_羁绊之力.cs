namespace Pelomar.Gameplay;

/// <summary>
/// With a guard, a nest, a warrior and a trap on the field, it attacks 20 % faster for each upgrade that its owner's
/// unit of its kind carries. In co-op the host's figures prevail, so both sides go by the owner's backpack.
/// </summary>
public sealed class 词条_306_羁绊之力() : KinAffix(306, "羁绊之力")
{
    public bool 陷阱是否加成;
    public bool 巢穴是否加成;
    public bool 守卫是否加成;
    public bool 战士是否加成;

    public override void 检测单位()
    {
        foreach (var placed in 世界事件.获取场上单位列表().ToArray())
        {
            if (placed.HasFallen)
            {
                continue;
            }

            switch (placed.分类)
            {
                case 单位分类枚举.陷阱: 陷阱是否加成 = true; break;
                case 单位分类枚举.巢穴: 巢穴是否加成 = true; break;
                case 单位分类枚举.守卫: 守卫是否加成 = true; break;
                case 单位分类枚举.战士: 战士是否加成 = true; break;
            }
        }

        是否加成 = 陷阱是否加成 && 巢穴是否加成 && 守卫是否加成 && 战士是否加成;
    }

    public override void 增加属性()
    {
        if (!是否加成 || OwnerView.Of(基本属性).EntryOf(基本属性) is not { } owned)
        {
            return;
        }

        if (owned.强化词条.Count > 0)
        {
            增加攻击属性(Owner, 攻击属性枚举.百分比攻击速度, 0.2f * owned.强化词条.Count);
        }

        BattleCry();
    }

    protected override bool IsKin(世界事件系统.场上单位信息类 placed) => false;

    protected override void Reward()
    {
    }
}
