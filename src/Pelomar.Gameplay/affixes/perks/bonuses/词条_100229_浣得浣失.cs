namespace Pelomar.Gameplay;

/// <summary>
/// With the third carry slot empty, the units of the first two buy random run-wide bonuses, 2 to 12 draws each by
/// their rarity. With a unit in the third, heavy run-wide penalties instead. Only the hero's own machine gains or pays:
/// the partner who never took the talent keeps its bonuses.
/// </summary>
/// <remarks>
/// What it gives or takes holds while its hero fights and goes with the hero. The hero starts again in every battle,
/// so gains and penalties kept for the run would pile up, battle after battle, with the same carry.
/// </remarks>
public sealed class 词条_100229_浣得浣失() : Perk(100229, "浣得浣失", AffixFlags.Visible)
{
    private const int ThirdSlot = 2;

    private static readonly (Action<全局加成, float> Add, float Amount)[] Bonuses =
    [
        ((run, by) => run.全局攻击伤害加成 += by, 0.05f),
        ((run, by) => run.全局攻击力加成 += by, 1f),
        ((run, by) => run.全局百分比攻速加成 += by, 0.04f),
        ((run, by) => run.全局暴击率加成 += by, 0.03f),
        ((run, by) => run.全局元素伤害加成 += by, 0.06f),
        ((run, by) => run.全局格挡值加成 += by, 2f),
        ((run, by) => run.全局生命值加成 += by, 0.05f),
        ((run, by) => run.全局元素影响加成 += by, 0.1f),
        ((run, by) => run.全局治疗效果加成 += by, 0.1f),
    ];

    private readonly int[] drawn = new int[Bonuses.Length];
    private bool penalised;

    protected override void Apply()
    {
        if (!OwnerView.Of(基本属性).IsLocal)
        {
            return;
        }

        var (carried, bonuses) = (总结.当前携带炮台, Partners.全局加成);
        if (SlotOf(carried, ThirdSlot) == 0)
        {
            var draws = Draws(SlotOf(carried, 0)) + Draws(SlotOf(carried, 1));
            for (var i = 0; i < draws; i++)
            {
                var kind = Chance.Game.Range(0, Bonuses.Length);
                Bonuses[kind].Add(bonuses, Bonuses[kind].Amount);
                drawn[kind]++;
            }

            return;
        }

        Penalise(bonuses, 1f);
        penalised = true;
    }

    protected override void OnDestroyed()
    {
        if (Partners.Peek<全局加成>() is { } bonuses)
        {
            for (var kind = 0; kind < Bonuses.Length; kind++)
            {
                Bonuses[kind].Add(bonuses, -Bonuses[kind].Amount * drawn[kind]);
            }

            if (penalised)
            {
                Penalise(bonuses, -1f);
            }
        }

        Array.Clear(drawn);
        penalised = false;
    }

    private static void Penalise(全局加成 bonuses, float times)
    {
        bonuses.全局攻击伤害加成 -= 0.45f * times;
        bonuses.全局攻击力加成 -= 15f * times;
        bonuses.全局暴击率加成 -= 0.24f * times;
        bonuses.全局元素伤害加成 -= 0.6f * times;
        bonuses.全局生命值加成 -= 0.6f * times;
        bonuses.全局格挡值加成 -= 24f * times;
    }

    /// <summary>The unit in a carry slot; a slot the backpack lacks is empty.</summary>
    private static int SlotOf(List<总结脚本.背包单元> carried, int slot) => slot < carried.Count ? carried[slot].炮台id : 0;

    private static int Draws(int unitId) => Partners.单位库.BasicsOf(unitId)?.稀有度 switch
    {
        稀有度枚举.粗糙 => 2,
        稀有度枚举.普通 => 3,
        稀有度枚举.精良 => 5,
        稀有度枚举.史诗 => 8,
        稀有度枚举.传说 => 12,
        _ => 0,
    };
}
