namespace Pelomar.Gameplay;

/// <summary>
/// Raises a golden dragon statue every 30 seconds while none stands, after a wait of its own and somewhere about the
/// unit. The statue is no troop: it gets no mother and inherits nothing, but stands for the unit's player. A hatch
/// that finds the cap filled by the end of its wait raises nothing, so that hatches begun while one waited do not
/// add to it.
/// </summary>
public sealed class 词条_244_黄金龙雕像() : NestSkill(244, nameof(词条_244_黄金龙雕像), seconds: 30f, cap: 1)
{
    public List<Template> 召唤物列表 = [];
    public Animator? 状态机;

    public override void 进程加快(float 时间) => 孵化时间 -= 时间;

    protected override void Apply()
    {
        base.Apply();
        召唤物列表.Add(预制体.黄金龙雕像);
    }

    protected override void BeginHatch()
    {
        状态机?.SetTrigger("是否孵化");
        Run(生成召唤物());
    }

    private IEnumerator<Wait> 生成召唤物()
    {
        for (var i = 0; i < 召唤物列表.Count; i++)
        {
            yield return Wait.Seconds(召唤延迟);
            if (Coop.IsClient)
            {
                yield break;
            }

            if (HasRoom && 召唤单位(召唤物列表[i]) is { } statue)
            {
                当前存在召唤物.Add(statue);
            }
        }
    }

    private SceneObject? 召唤单位(Template template) =>
        词条函数.召唤.召唤无母体单位(template, Owner, 模块_死亡.随机圆形落点(随机散布半径, Position));
}
