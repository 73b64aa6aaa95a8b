namespace Pelomar.Gameplay;

/// <summary>An egg: after its wait it turns into one or all of its listed units, which keep its upgrades.</summary>
public sealed class 词条_9_蜕变类召唤() : HatchingSkill(9, "蜕变类召唤", seconds: 30f)
{
    public bool 是否列表随机;
    public List<Template> 召唤物列表 = [];

    /// <summary>The wait after each hatched unit.</summary>
    public float 召唤间隔;

    public bool 是否孵化;

    /// <summary>Each unit that the egg turns into, as it comes out.</summary>
    public readonly CallbackList<SceneObject> 事件_孵出 = new();

    protected override float SharedProgress => 属性同步?.进度条 ?? 0f;

    public void 添加召唤物(Template 单位) => 召唤物列表.Add(单位);

    public override void ShareProgress(联机_单位属性同步 sync) => sync.进度条 = 当前孵化进度;

    protected override void WhenDue()
    {
        // A spoilt egg is for its incubator to end, even when one long step or a hurry takes it past the last moment.
        // Unlike a turret egg, a fallen one still hatches: the tyrannosaur's death is what brings its raptors on.
        if (!是否孵化 && Get<词条_79_粗心孵化器>() is not { 是否失败: true })
        {
            Run(生成召唤物());
        }
    }

    private IEnumerator<Wait> 生成召唤物()
    {
        是否孵化 = true;
        List<Template> brood = 是否列表随机 && 召唤物列表.Count > 0 ? [Chance.Game.Pick(召唤物列表)] : 召唤物列表;
        for (var i = 0; i < brood.Count; i++)
        {
            事件_孵出.Raise(Hatch(brood[i], asPlacedUnit: true));
            yield return Wait.Seconds(召唤间隔);
        }

        Send(消息.死亡);
    }
}
