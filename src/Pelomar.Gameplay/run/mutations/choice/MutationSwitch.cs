namespace Pelomar.Gameplay;

/// <summary>A switch of the hero-select screen that is usable once unlocked, in a week that has a mutation.</summary>
public abstract class MutationSwitch : Component
{
    [Authored] public SceneObject UI_未解锁突变 = null!;
    public SceneObject? 二级信息_未解锁;
    public SceneObject? 二级信息_无突变;

    public bool 是否解锁;
    public bool 是否本期有突变模式;

    protected static 数据库_突变模式 数据库 => Partners.Get<数据库_突变模式>();

    protected abstract Toggle Switch { get; }

    protected abstract 内容解锁数据模板? Condition { get; }

    /// <summary>Whether the last finished run had this switch on.</summary>
    protected abstract bool WasOn { get; }

    public void 获取是否解锁突变模式()
    {
        是否解锁 |= Condition?.是否解锁检测() ?? true;
        是否本期有突变模式 |= 数据库.获取本期突变模式() is not null;
        Switch.Interactable = 是否解锁 && 是否本期有突变模式;
        if (!是否解锁)
        {
            UI_未解锁突变.SetActive(true);
        }
    }

    public void 二级信息显示()
    {
        if (!是否解锁)
        {
            二级信息_未解锁?.SetActive(true);
        }
        else if (!是否本期有突变模式)
        {
            二级信息_无突变?.SetActive(true);
        }
    }

    public void 二级信息消失()
    {
        二级信息_未解锁?.SetActive(false);
        二级信息_无突变?.SetActive(false);
    }

    // A switch that the player cannot touch, locked or without a mode this week, is not turned on for them either.
    protected override void OnStart()
    {
        获取是否解锁突变模式();
        if (WasOn && Switch.Interactable && !Coop.IsOnline)
        {
            Switch.Select();
            Switch.IsOn = true;
        }
    }
}
