namespace Pelomar.Gameplay;

/// <summary>Reports to one node of the tutorial, through whichever of its checks are switched on.</summary>
public sealed class 模块_教程_子控制 : Component
{
    private const int PowerNode = 11;
    private const float PowerWanted = 3f;

    // A cool-down this long has only just begun.
    private const float FreshSlot = 1f;
    private const float FreshSkill = 4f;

    public int 当前节点所属;

    // On its own unit's death: release the node, or count one off.
    public bool 被摧毁时;
    public bool 被摧毁时计数;

    public bool 动力数计数;

    // Any unit has been built; one has just been built from the first slot.
    public bool 放置计数;
    public bool 放置计数2;

    public bool 进入计数;
    public bool 玩家技能计数;
    public bool 波次计数1;
    public bool 波次计数2;
    public bool 波次计数3;
    public bool 放置基地车计数;

    private 模块_教程_总控制 总控制 = null!;

    private ref float Counter => ref 总控制.控制节点计数[当前节点所属];

    private bool IsDestroyedUnit => Get<模块_基本属性>()?.当前生命值 <= 0f;

    protected override void OnCreated() => 总控制 = Partners.Get<模块_教程_总控制>();

    protected override void OnFrame()
    {
        被摧毁检测();
        被摧毁检测计数();
        动力数检验计数();
        放置检验计数();
        放置检验计数2();
        玩家技能检验计数();
        放置基地车检验计数();
        波次1检验计数();
        波次2检验计数();
        波次3检验计数();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!进入计数)
        {
            return;
        }

        Counter--;
        Owner.Destroy();
    }

    private void 被摧毁检测() => 总控制.控制节点[当前节点所属] |= 被摧毁时 && IsDestroyedUnit;

    private void 被摧毁检测计数() => CountOnce(ref 被摧毁时计数, IsDestroyedUnit);

    private void 玩家技能检验计数() => CountOnce(ref 玩家技能计数, Partners.玩家?.Get<CooldownSkill>()?.当前技能cd >= FreshSkill);

    private void 放置基地车检验计数() => CountOnce(ref 放置基地车计数, 建造系统.是否放置基地车);

    private void 动力数检验计数() => Await(动力数计数 && 当前节点所属 == PowerNode, PowerWanted - 模块_玩家_动力.当前动力);

    private void 放置检验计数() => Await(放置计数, 1 - 建造系统.放置数量);

    private void 波次1检验计数() => Await(波次计数1, 1 - Partners.刷怪器.当前波次);

    private void 波次2检验计数() => Await(波次计数2, 2 - Partners.刷怪器.当前波次);

    private void 波次3检验计数() => Await(波次计数3, 3 - Partners.刷怪器.当前波次);

    private void 放置检验计数2()
    {
        if (放置计数2 && Partners.Get<建造系统>().建造单位信息列表[0].剩余cd时间 >= FreshSlot)
        {
            (Counter, 放置计数2) = (0f, false);
        }
    }

    private void Await(bool check, float missing)
    {
        if (check)
        {
            Counter = missing;
        }
    }

    private void CountOnce(ref bool check, bool isMet)
    {
        if (!check || !isMet)
        {
            return;
        }

        check = false;
        Counter--;
    }
}
