namespace Pelomar.Gameplay;

/// <summary>
/// Turns into a turret once its wait is over: the turret comes in one frame, with the unit's inheritable upgrades, and
/// the unit goes in the next. Only the host hatches, and shows the turret to the client, whose copy of the unit dies
/// with the host's.
/// </summary>
public abstract class TurretHatching(int id, string name) : HatchingSkill(id, name, seconds: 60f)
{
    public bool 是否孵化;

    private Template? 召唤物;

    /// <summary>What it turns into unless it is told otherwise.</summary>
    protected abstract Template Turret { get; }

    protected override float SharedProgress => 属性同步?.进度条 ?? 0f;

    public override void ShareProgress(联机_单位属性同步 sync) => sync.进度条 = 当前孵化进度;

    /// <summary>Turns into something else; a unit may be told so before it starts.</summary>
    public void 召唤改变(Template obj) => 召唤物 = obj;

    protected override void Apply()
    {
        base.Apply();
        召唤物 ??= Turret;
    }

    /// <summary>A fallen egg turns into nothing while its body lies on the field.</summary>
    protected override void WhenDue()
    {
        if (!基本属性.HasDied)
        {
            生成召唤物();
        }
    }

    protected void 生成召唤物()
    {
        if (是否孵化)
        {
            Send(消息.死亡);
            return;
        }

        是否孵化 = true;
        if (Summon(召唤物) is { } turret)
        {
            引用器.召唤物继承词条(turret, Owner);
        }
    }
}
