namespace Pelomar.Gameplay;

/// <summary>The identities of the affixes on a unit. The effects live in the affix components themselves.</summary>
public sealed class 模块_词条_词缀管理器 : UnitComponent
{
    /// <summary>The packet of each component that registered, in that order: a packet never changes, so it is shared.</summary>
    public readonly List<词条数据包> 当前词条列表 = [];

    public void 收到词条(词条数据包 数据包) => 当前词条列表.Add(数据包);

    /// <summary>The message this sends is answered by every affix on the unit, whatever its id.</summary>
    public void 删除词条(float 词条id) => Remove(entry => entry.id == 词条id, toldBeforeRemoval: false);

    /// <summary>Each gained entry is still listed while its removal is sent, and goes after it.</summary>
    public void 清空词条() => Remove(entry => !entry.是否为默认词条, toldBeforeRemoval: true);

    public void 新增词条(int id号, bool 是否全部继承)
    {
        if (基本属性.是否受词条影响)
        {
            Partners.Find<cz词缀库>()?.赋予词缀(id号, Owner, 是否全部继承);
        }
    }

    public void 新增词条(List<int> ids, bool 是否全部继承) => ids.ForEach(id => 新增词条(id, 是否全部继承));

    private void Remove(Predicate<词条数据包> selects, bool toldBeforeRemoval)
    {
        foreach (var entry in 当前词条列表.FindAll(selects))
        {
            if (!toldBeforeRemoval)
            {
                当前词条列表.Remove(entry);
            }

            // The first message already removes all affixes, so later ones find no receiver.
            TrySend(消息.词条删除, (float)entry.id);
            if (toldBeforeRemoval)
            {
                当前词条列表.Remove(entry);
            }
        }
    }
}
