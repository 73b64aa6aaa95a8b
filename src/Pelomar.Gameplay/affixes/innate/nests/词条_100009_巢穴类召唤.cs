namespace Pelomar.Gameplay;

/// <summary>Hatches its listed troops on a timer, up to a cap, scattered around the nest.</summary>
public sealed class 词条_100009_巢穴类召唤() : NestSkill(10009, "巢穴类召唤", seconds: 30f, cap: 5)
{
    /// <summary>In the scene of this build index a nest waits until its whole troop is gone.</summary>
    private const int OneTroopScene = 18;

    /// <summary>What one hatch produces, in order.</summary>
    public List<Template> 召唤物列表 = [];
    public Animator? 状态机;
    public bool 是否有死亡动画;

    protected override bool CanHatch => HasRoom && (Scenes.ActiveIndex != OneTroopScene || 当前存在召唤物.Count == 0);

    /// <summary>Shortens every later wait, but not the running one.</summary>
    public override void 进程加快(float 时间) => 孵化时间 -= 时间;

    public void 召唤物上限加成(int 加成) => 召唤物上限 += 加成;

    /// <summary>Hatches another troop in place of the first; a nest with no troop listed is left as it is.</summary>
    public void SwapFirstTroop(Template troop)
    {
        if (召唤物列表.Count > 0)
        {
            召唤物列表[0] = troop;
        }
    }

    protected override void BeginHatch()
    {
        状态机?.SetTrigger("是否孵化");
        Run(生成召唤物());
    }

    private void 死亡触发()
    {
        if (是否有死亡动画)
        {
            状态机?.SetBool("是否死亡", true);
        }
    }

    private IEnumerator<Wait> 生成召唤物()
    {
        for (var i = 0; i < 召唤物列表.Count; i++)
        {
            var template = 召唤物列表[i];
            yield return Wait.Seconds(召唤延迟);
            if (HasRoom)
            {
                当前存在召唤物.Add(Hatch(template, asPlacedUnit: false));
            }
        }
    }
}
