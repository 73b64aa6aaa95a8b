/*
 * Stages short battles for units, summons and talents, and yields a line for each distinct error
 * logged in them. Problems takes the subjects from the catalogue; InSandbox gives each unit and
 * talent a Sandbox of its own and the summons one between them. The Try methods place units in a
 * Sparring ring, and Brawl sends enemies, runs the clock and ends by killing the field.
 */
namespace Pelomar.Dev;

/// <summary>Sends every unit, upgrade and talent into a real battle.</summary>
internal static class BattleChecks
{
    private const float UnitSeconds = 9f;
    private const float TalentSeconds = 5f;
    private const int Columns = 6;

    private static readonly Template[] Foes = [Enemies.蘑菇怪, Enemies.射手仙人掌, Enemies.豌豆爬虫, Enemies.飞行豌豆];

    private static readonly Template[] OneOfEachCategory =
        [Turrets.青蛙炮台, Guards.铁甲龟, Nests.蚂蚁巢穴, Warriors.机械猩猩, Traps.地刺, Specials.鸡蛋];

    public static IEnumerable<string> Problems()
    {
        PelomarGame.LoadContent();
        var (units, talents) = (CastChecks.Obtainable.ToList(), AssetCatalogue.All<角色天赋数据模板>());
        Console.WriteLine($"units={units.Count} talents={talents.Count}");
        return
        [
            .. units.SelectMany(unit => InSandbox(unit.单位预制体.Name, game => TryUnit(game, unit))),
            .. InSandbox("the summons", TrySummons),
            .. talents.SelectMany(talent => InSandbox(talent.Name, game => TryTalent(game, talent))),
        ];
    }

    private static IEnumerable<string> InSandbox(string subject, Action<Sandbox> battle)
    {
        using var game = new Sandbox();
        try
        {
            battle(game);
        }
        catch (Exception fault)
        {
            // A throw ends this battle but not the check: the next subject starts in a new
            // sandbox.
            Log.Fault(fault, subject);
        }

        return game.Errors.Distinct().Select(error => $"Battle of {subject}: {error}");
    }

    /// <summary>First the unit as it comes, then a copy with each upgrade and one with them all.</summary>
    private static void TryUnit(Sandbox game, dw单位库.单位单元 entry)
    {
        var template = entry.单位预制体;
        var ring = new Sparring(game).Quiet();
        ExpectDamage(ring, Sparring.Place(template, ring.Front));

        var upgrades = CastChecks.UpgradesOf(entry).ConvertAll(upgrade => upgrade.id);
        // Upgrades a, b and c give four copies: [a, b, c], [a], [b] and [c]. A unit with none
        // gives one plain copy.
        List<int>[] outfits = [upgrades, .. upgrades.Select(id => (List<int>)[id])];
        Brawl(ring, [.. outfits.Select((outfit, i) => Sparring.Place(template, Spot(ring, i), outfit))], UnitSeconds);
    }

    /// <summary>Many summons come only by chance or from a hero's skill.</summary>
    private static void TrySummons(Sandbox game)
    {
        var ring = new Sparring(game).Quiet();
        var summons = Partners.单位库.单位列表.Select(entry => entry.单位预制体)
            .Where(template => template.Get<模块_基本属性>() is { 初始阵营: 阵营.友方 } core && core.HasRole(单位定位枚举.召唤物));
        foreach (var summon in summons)
        {
            ExpectDamage(ring, summon.Create(ring.Front).Require<模块_基本属性>());
        }
    }

    private static void TryTalent(Sandbox game, 角色天赋数据模板 talent)
    {
        var ring = new Sparring(game, talent);
        Partners.战斗事件.触发_玩家自动攻击(true);
        // OfType drops the ids that find no unit, and Union places a named unit once even if it is
        // already among the six.
        var named = talent.额外效果脚本列表.Select(effect => Partners.单位库.获取单位(effect.特定条件id值)).OfType<Template>();
        Brawl(ring, [.. OneOfEachCategory.Union(named).Select((unit, i) => Sparring.Place(unit, Spot(ring, i)))], TalentSeconds);
    }

    private static void ExpectDamage(Sparring ring, 模块_基本属性 unit)
    {
        var template = unit.Owner.Template!;
        var hasHurt = false;
        // Damage by anyone on the friendly side counts, not just by this unit. The flag stays set
        // once raised and is read after Brawl, so damage dealt in dying counts too.
        Partners.战斗事件.事件_造成伤害.Add(ring.Car, (attacker, damage) =>
            hasHurt |= damage > 0f && attacker?.Get<模块_基本属性>()?.初始阵营 == 阵营.友方);
        Brawl(ring, [unit], UnitSeconds, until: () => hasHurt);
        if (!hasHurt && new UnitProfile(template.Specimen.Require<模块_基本属性>()).Attacks)
        {
            Log.Error($"{template.Name} dealt no damage.");
        }
    }

    /// <summary>Sets enemies on the units, and in the end kills everyone, since many skills wait for a death.</summary>
    private static void Brawl(Sparring ring, List<模块_基本属性> units, float seconds, Func<bool>? until = null)
    {
        ring.Fight(0.2f);
        units.ForEach(unit => unit.IfAlive()?.Get<HatchingSkill>()?.当前孵化时间 = 1f);
        for (var second = 0; second < seconds && until?.Invoke() != true; second++)
        {
            // Fewer for each in a large company, so that the field stays within what a battle holds.
            foreach (var unit in units.Where((_, i) => units.Count == 1 || (i + second) % 4 == 0))
            {
                // Among several units, unit 1 gets a foe at seconds 3 and 7, both times Foes[3]. A
                // lone unit meets the four kinds in turn, one a second.
                Sparring.Send(Foes[second % Foes.Length], unit.Position + new Vector2(0.9f, 0f));
            }

            ring.Fight(1f);
        }

        // Twice, for what the dying leave behind.
        for (var round = 0; round < 2; round++)
        {
            // FindAll makes a new list, so a death may change the field while ForEach runs.
            世界事件系统.场上所有单位
                .FindAll(unit => unit != ring.Car && !unit.HasRole(单位定位枚举.玩家))
                .ForEach(unit => unit.当前生命值 = -unit.当前生命值上限);
            ring.Fight(0.6f);
        }
    }

    /// <summary>
    /// Columns of six, 1.5 apart: index 7 gives (1, 1 - 3) * 1.5, an offset of (1.5, -3) from
    /// Front.
    /// </summary>
    private static Vector2 Spot(Sparring ring, int index) =>
        ring.Front + (new Vector2(index / Columns, (index % Columns) - (Columns / 2)) * 1.5f);
}
