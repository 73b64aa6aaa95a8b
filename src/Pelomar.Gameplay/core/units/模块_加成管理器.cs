namespace Pelomar.Gameplay;

/// <summary>Sums named, possibly timed bonuses afresh at each change, so each source takes back its share.</summary>
public sealed class 模块_加成管理器 : UnitComponent
{
    public readonly List<状态加成类> 状态加成列表 = [];

    /// <summary>The attributes that a bonus can raise.</summary>
    public enum 加成属性枚举 { 攻击力, 格挡值, 攻击速度, 抗性, 百分比攻击力, 百分比攻击速度 }

    /// <summary>The index of the record with this name, or -1.</summary>
    public int 加成存在(string 加成名称)
    {
        for (var i = 0; i < 状态加成列表.Count; i++)
        {
            if (状态加成列表[i].加成名称 == 加成名称)
            {
                return i;
            }
        }

        return -1;
    }

    public void 增加加成(string 加成名称, List<加成类> 加成列表)
    {
        状态加成列表.Add(new 状态加成类 { 加成名称 = 加成名称, 加成列表 = 加成列表 });
        加成更新();
    }

    public void 移除加成(string 加成名称)
    {
        if (加成存在(加成名称) is >= 0 and var index)
        {
            状态加成列表.RemoveAt(index);
        }

        加成更新();
    }

    /// <summary>Gives a timed bonus, or renews the one of that name.</summary>
    public void 临时加成(string 加成名称, List<加成类> 加成列表, float 持续时间)
    {
        var index = 加成存在(加成名称);
        if (index < 0)
        {
            Run(临时加成协程(加成名称, 加成列表, 持续时间));
            return;
        }

        // Summed afresh: the renewing list may hold other bonuses than the one the unit has, such as a set that an
        // upgrade has added to since, or that of another aura of the same name.
        状态加成列表[index].加成列表 = 加成列表;
        状态加成列表[index].持续时间 = 持续时间;
        加成更新();
    }

    public void 添加单一临时加成(string 加成名称, 加成类 加成, float 持续时间) => 临时加成(加成名称, [加成], 持续时间);

    public IEnumerator<Wait> 临时加成协程(string 加成名称, List<加成类> 加成列表, float 持续时间)
    {
        增加加成(加成名称, 加成列表);
        var record = 状态加成列表[^1];
        record.持续时间 = 持续时间;
        while (record.持续时间 > 0f)
        {
            yield return Wait.NextFrame;
            record.持续时间 -= Clock.Delta;
        }

        // By identity: the name may have been taken back and given again in the meantime.
        状态加成列表.Remove(record);
        加成更新();
    }

    /// <summary>A kind that no longer occurs reaches its current value at the module's next recompute.</summary>
    public void 加成更新()
    {
        foreach (var row in AttributeTable.Boosts)
        {
            row.Clear(Owner);
        }

        foreach (var record in 状态加成列表)
        {
            foreach (var bonus in record.加成列表)
            {
                AttributeTable.Of(bonus.加成属性).Add(Owner, bonus.加成值);
            }
        }
    }

    /// <summary>One bonus.</summary>
    public sealed class 加成类
    {
        public 加成属性枚举 加成属性;
        public float 加成值;
    }

    /// <summary>The bonuses of one named source.</summary>
    public sealed class 状态加成类
    {
        public string 加成名称 = "";
        public List<加成类> 加成列表 = [];
        public float 持续时间;
    }
}
