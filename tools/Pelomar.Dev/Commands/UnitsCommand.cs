/*
 * Lets units fight in a sandbox and prints the damage they deal a second, as a table for all
 * attackers or, with --upgrades, as ratios for the chosen ids. Fighters picks the units, and
 * Measure runs two fights for each: one against a lone enemy and one against a crowd.
 * DamageASecond stages such a fight in a new sandbox with the default seed, so that no result
 * depends on the fights before it.
 */
using System.CommandLine;

namespace Pelomar.Dev;

/// <summary>Measures what each unit deals for its cost, to find those that are out of line.</summary>
internal sealed class UnitsCommand : Command
{
    private const float Seconds = 45f;

    public UnitsCommand() : base("units", "Print each unit's measured damage a second, and for each power spent.")
    {
        Option<int[]> upgradesOf = new("--upgrades")
        {
            Description = "Compare the upgrades of the units with these ids instead.",
            AllowMultipleArgumentsPerToken = true,
        };
        Options.Add(upgradesOf);
        SetAction(result => Run(result.GetValue(upgradesOf) ?? []));
    }

    private static void Run(int[] upgradesOf)
    {
        if (upgradesOf.Length == 0)
        {
            Console.WriteLine(" id cost grade   alone  /power   crowd  /power");
        }

        foreach (var unit in Fighters())
        {
            if (upgradesOf.Length == 0)
            {
                PrintUnit(unit);
            }
            else if (upgradesOf.Contains(unit.id))
            {
                PrintUpgrades(unit);
            }
        }
    }

    private static List<dw单位库.单位单元> Fighters()
    {
        using var game = new Sandbox();
        // The spread runs the filter at once, while the sandbox is still open; a lazy query would
        // run it after the sandbox was disposed.
        return [.. CastChecks.Obtainable.Where(unit => new UnitProfile(unit.单位预制体.Specimen.Require<模块_基本属性>()).Attacks)];
    }

    private static void PrintUnit(dw单位库.单位单元 unit)
    {
        var cost = unit.单位预制体.Specimen.Require<模块_基本属性>().花费;
        var (alone, crowd) = Measure(unit.单位预制体);
        Console.WriteLine($"{unit.id,3} {cost,4} {unit.稀有度,5} {alone,7:0.0} {alone / cost,7:0.0} " +
            $"{crowd,7:0.0} {crowd / cost,7:0.0}  {unit.单位预制体.Name}");
    }

    private static void PrintUpgrades(dw单位库.单位单元 unit)
    {
        // The unit without upgrades is the yardstick: an upgrade that lifts 20 to 30 a second
        // prints as x1.50.
        var plain = Measure(unit.单位预制体);
        foreach (var upgrade in CastChecks.UpgradesOf(unit))
        {
            var (alone, crowd) = Measure(unit.单位预制体, upgrade.id);
            Console.WriteLine($"{unit.单位预制体.Name} alone x{alone / plain.Alone:0.00} crowd x{crowd / plain.Crowd:0.00} {upgrade.Name}");
        }
    }

    /// <summary>Against one enemy that never falls, and against a steady stream of ordinary ones.</summary>
    private static (float Alone, float Crowd) Measure(Template unit, params int[] upgrades) => (
        DamageASecond(unit, upgrades, health: 100_000f, distance: 1.5f, interval: Seconds, stay: Seconds),
        DamageASecond(unit, upgrades, health: 120f, distance: 6f, interval: 0.6f, stay: 12f));

    private static float DamageASecond(Template template, int[] upgrades, float health, float distance, float interval, float stay)
    {
        using var game = new Sandbox();
        var ring = new Sparring(game).Quiet();
        var unit = Sparring.Place(template, ring.Front, upgrades);
        List<(模块_基本属性 Enemy, float Leaves)> sent = [];
        ring.Fight(Seconds, time =>
        {
            // As if it stood behind a guard; what it hatches has to look after itself.
            if (unit.IsAlive && unit.当前生命值 > 0f)
            {
                unit.当前生命值 = unit.当前生命值上限;
            }

            // Those removed stay in the list, because its length times the next arrival and the
            // sum at the end needs their health.
            sent.FindAll(each => time >= each.Leaves).ForEach(each => each.Enemy.Owner.Destroy());
            // At an interval of 0.6 enemies are due at 0, 0.6, 1.2 and so on. At 45 only the first
            // one comes, as the last call is at 44.9.
            if (time >= sent.Count * interval)
            {
                // The height runs through 0, 1 and -1 in turn, so a lone enemy stands straight
                // ahead and a crowd fills three rows.
                sent.Add((Dummy(ring.Front + new Vector2(distance, ((sent.Count + 1) % 3) - 1), health), time + stay));
            }
        });
        // Damage is read from the health that is missing. Health below zero counts as zero, so a
        // blow beyond what was left adds nothing.
        return sent.Sum(each => each.Enemy.当前生命值上限 - MathF.Max(0f, each.Enemy.当前生命值)) / Seconds;
    }

    /// <summary>
    /// Built on Sparring.Send, not Sparring.Dummy, so the enemy's speed and attacks are left as
    /// they are.
    /// </summary>
    private static 模块_基本属性 Dummy(Vector2 spot, float health)
    {
        var enemy = Sparring.Send(Enemies.蘑菇怪, spot);
        enemy.设定生命值(health);
        return enemy;
    }
}
