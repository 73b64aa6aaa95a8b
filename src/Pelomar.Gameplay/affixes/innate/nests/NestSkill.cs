namespace Pelomar.Gameplay;

/// <summary>A nest: keeps a troop alive, hatching more on a timer while there is room under the cap.</summary>
public abstract class NestSkill(int id, string name, float seconds, int cap) : HatchingSkill(id, name, seconds)
{
    public int 召唤物上限 = cap;

    /// <summary>The wait before each summon of a hatch.</summary>
    public float 召唤延迟;
    public TextRenderer? 巢穴小兵个数UI;
    public readonly List<SceneObject> 当前存在召唤物 = [];

    private (int Living, int Cap)? shown;

    protected bool HasRoom => 当前存在召唤物.Count < 召唤物上限;

    protected virtual bool CanHatch => HasRoom;

    /// <summary>
    /// Where the countdown starts again after a hatch: a whole period from the moment the last one was due, not from
    /// the frame that saw it, which at a low frame rate or triple speed gave away a hatch every few periods.
    /// </summary>
    protected virtual float NextCountdown => 孵化时间 - Overrun;

    protected override float SharedProgress => 属性同步?.当前巢穴召唤进度条 ?? 0f;

    /// <summary>Only a nest that shows its progress shares it, so that an upgrade's troop does not stand in for it.</summary>
    public override void ShareProgress(联机_单位属性同步 sync)
    {
        if (进度圈UI is not null || 巢穴小兵个数UI is not null)
        {
            (sync.当前巢穴召唤物数量, sync.当前巢穴召唤进度条) = (当前存在召唤物.Count, 当前孵化进度);
        }
    }

    protected override void Apply()
    {
        base.Apply();
        Every(0f, 0.5f, 空值监测);
    }

    protected override void 显示UI()
    {
        base.显示UI();
        var living = Coop.IsClient ? 属性同步?.当前巢穴召唤物数量 ?? 0 : 当前存在召唤物.Count;
        if (巢穴小兵个数UI is null || shown == (living, 召唤物上限))
        {
            return;
        }

        shown = (living, 召唤物上限);
        巢穴小兵个数UI.Text = $"{living}/{召唤物上限}";
    }

    /// <summary>A fallen nest begins no hatch while its body lies on the field; one already on its way still comes.</summary>
    protected sealed override void WhenDue()
    {
        if (!CanHatch || 基本属性.HasDied)
        {
            return;
        }

        当前孵化时间 = NextCountdown;
        BeginHatch();
    }

    protected abstract void BeginHatch();

    private void 空值监测() => 当前存在召唤物.RemoveAll(static summon => !summon.IsAlive);
}
