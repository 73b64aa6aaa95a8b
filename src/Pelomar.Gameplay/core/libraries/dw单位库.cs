namespace Pelomar.Gameplay;

/// <summary>Every unit and enemy. Perks and mutations edit the entries, so each run has entries of its own.</summary>
public sealed class dw单位库 : UnlockingLibrary
{
    public List<单位单元> 单位列表 = [];

    public 单位单元? 获取单位单元(int 单位id)
    {
        if (单位id < 0)
        {
            return null;
        }

        foreach (var entry in 单位列表)
        {
            if (entry.id == 单位id)
            {
                return entry;
            }
        }

        return null;
    }

    public Template? 获取单位(int 单位id) => 单位id > 0 ? 获取单位单元(单位id)?.单位预制体 : null;

    public bool 单位是否存在(int id值) => 单位列表.Exists(entry => entry.id == id值);

    public bool 是否解锁(int id)
    {
        if (获取单位单元(id) is not { } entry)
        {
            return false;
        }

        if (entry.默认解锁)
        {
            return true;
        }

        return Partners.Find<全局存档>() is { } lifetime
            && (entry.IsFriendly ? lifetime.解锁禽甲列表 : lifetime.解锁敌人列表).Contains(id);
    }

    /// <summary>Whether the unit may be drawn for rewards and offers.</summary>
    public bool 是否抽取(int id) =>
        获取单位单元(id) is { IsFriendly: true } entry && (entry.解锁数据 is null || 是否解锁(id));

    protected override void CheckUnlocks(全局存档 lifetime, 单局统计数据类 run)
    {
        foreach (var entry in 单位列表)
        {
            if (entry.解锁数据 is null)
            {
                continue;
            }

            if (entry.解锁数据.是否解锁检测())
            {
                if (!是否解锁(entry.id) && !run.解锁的单位列表.Contains(entry.id))
                {
                    run.解锁的单位列表.Add(entry.id);
                }
            }
            else if (entry.IsFriendly)
            {
                // A save written by hand or by another version may list the unit more than once.
                lifetime.解锁禽甲列表.RemoveAll(id => id == entry.id);
            }
        }

        KeepForLife(run.解锁的单位列表, lifetime.解锁禽甲列表);
    }

    /// <summary>One unit of the library.</summary>
    public sealed class 单位单元
    {
        /// <summary>Whose unit it is.</summary>
        public enum 阵营枚举 { 友方, 敌方 }

        public int id;
        public 阵营枚举 单位阵营;
        [Authored] public Template 单位预制体 = null!;

        /// <summary>1 to 5 for units that a player can obtain, 0 for enemies and summons.</summary>
        public int 稀有度;

        public int 单位等级;
        public int 升级词缀上限 = 3;
        public 内容解锁数据模板? 解锁数据;
        public bool 默认解锁;
        public bool 是否游戏内出现 = true;
        public bool 是否商店内出现 = true;
        public bool 是否工匠内出现 = true;

        public bool IsFriendly => 单位阵营 == 阵营枚举.友方;

        /// <summary>Whether the codex counts it. Summons and offspring are never owned or noted as met.</summary>
        public bool IsCollectable => IsFriendly ? 稀有度 > 0 : 单位预制体.Specimen.Has<模块_解锁敌人图鉴>();

        public 单位单元 Copy() => (单位单元)MemberwiseClone();
    }
}
