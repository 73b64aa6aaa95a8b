namespace Pelomar.Gameplay;

/// <summary>A skill that calls waves of units down around the hero.</summary>
public abstract class SummoningSkill(float cooldown) : CooldownSkill(cooldown)
{
    /// <summary>The units of one wave, in order.</summary>
    public List<Template> 召唤物列表 = [];

    /// <summary>The number of waves.</summary>
    public int 召唤物数量 = 2;

    public float 随机散布半径;

    /// <summary>The pause before each unit of a wave.</summary>
    public float 召唤延迟;

    /// <summary>The units of the last call still standing, and what those that were pods have turned into.</summary>
    public readonly List<SceneObject> 当前存在召唤物 = [];

    protected override void OnFrame()
    {
        base.OnFrame();
        空值监测();
    }

    protected void CallWaves(params ReadOnlySpan<float> delays)
    {
        foreach (var delay in delays)
        {
            After(delay, 召唤);
        }

        当前技能cd = 技能cd;
    }

    /// <summary>Gives nothing on a client, which is sent the host's units.</summary>
    protected virtual SceneObject? 召唤单位(Template 单位)
    {
        if (Coop.IsClient)
        {
            return null;
        }

        // A hero at the fence calls its units down on this side of it.
        var unit = 单位.Create(PeerChecks.OnTheField(Position + (Chance.Game.InsideCircle() * 随机散布半径)));
        if (Coop.IsHost)
        {
            unit.Get<联机_单位属性同步>()?.放置单位初始化(基本属性.所属玩家);
        }
        else
        {
            Partners.战斗事件.触发_单位放置(unit, 联机状态.未联机);
        }

        return Coop.Share(unit);
    }

    private void 空值监测() => 当前存在召唤物.RemoveAll(static unit => !unit.IsAlive);

    private void 召唤() => Run(生成召唤物());

    private IEnumerator<Wait> 生成召唤物()
    {
        for (var i = 0; i < 召唤物列表.Count; i++)
        {
            yield return Wait.Seconds(召唤延迟);
            if (召唤单位(召唤物列表[i]) is { } unit)
            {
                当前存在召唤物.Add(unit);
                unit.Get<词条_9_蜕变类召唤>()?.事件_孵出.Add(this, 当前存在召唤物.Add);
            }
        }
    }
}
