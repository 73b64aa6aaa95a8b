namespace Pelomar.Gameplay;

/// <summary>
/// A nest of listed troops that take over the unit's inheritable upgrades. A hatch-speed message shortens the period
/// itself, for good, so a period driven below zero refills the nest whenever it has room.
/// </summary>
public abstract class TroopNest(int id, string name) : NestSkill(id, name, seconds: 30f, cap: 1)
{
    public List<Template> 召唤物列表 = [];
    public Animator? 状态机;

    protected abstract Template Troop { get; }

    public override void 进程加快(float 时间) => 孵化时间 -= 时间;

    protected override void Apply()
    {
        base.Apply();
        召唤物列表.Add(Troop);
    }

    protected override void BeginHatch()
    {
        状态机?.SetTrigger("是否孵化");
        for (var i = 0; i < 召唤物列表.Count; i++)
        {
            if (Summon(召唤物列表[i]) is { } summon)
            {
                当前存在召唤物.Add(summon);
                引用器.召唤物继承词条(summon, Owner);
            }
        }
    }
}
