/*
 * Charges the owner one power, then raises one field of the run-wide bonuses, so the gain stays
 * with the run and not with this unit.
 */
namespace Pelomar.Gameplay;

/// <summary>Spends one of its owner's power on one of ten run-wide bonuses of the owner's, drawn at random.</summary>
public sealed class 词条_426_动力置换() : Affix(426, "动力置换", AffixFlags.Default)
{
    protected override void Apply()
    {
        ChargeOwner(1f);
        // The charge above runs on both sides, but the draw only on the owner's.
        if (OnOwnersSide)
        {
            随机全局提升();
        }
    }

    private static void 随机全局提升()
    {
        if (Partners.Peek<全局加成>() is not { } run)
        {
            return;
        }

        // Each outcome adds to what earlier draws left, so repeats stack: case 0 drawn twice gives
        // 0.04.
        switch (Chance.Game.Range(0, 10))
        {
            case 0: run.全局攻击伤害加成 += 0.02f; break;
            case 1: run.全局攻击力加成 += 1f; break;
            case 2: run.全局百分比攻速加成 += 0.02f; break;
            case 3: run.全局暴击率加成 += 0.01f; break;
            case 4: run.全局元素伤害加成 += 0.02f; break;
            case 5: run.全局生命值加成 += 0.05f; break;
            case 6: run.全局格挡值加成 += 1f; break;
            case 7: run.全局元素影响加成 += 0.02f; break;
            case 8: run.全局治疗效果加成 += 0.05f; break;
            default: run.全局额外战利品加成 += 0.06f; break;
        }
    }
}
