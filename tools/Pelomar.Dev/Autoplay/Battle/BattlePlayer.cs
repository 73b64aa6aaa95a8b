namespace Pelomar.Dev;

/// <summary>Plays a level to its end, picks the talent, and notes how it went.</summary>
public sealed class BattlePlayer(Seat seat) : ScreenPlayer(seat)
{
    private readonly int page = Battle.Page;
    private readonly string area = MapPages.CurrentArea.Name;
    private readonly string level = Scenes.Active?.Name ?? "";
    private readonly bool isEndless = Scenes.ActiveIndex == SceneIds.Endless;
    private readonly string squad = string.Join(',', Run.当前携带炮台.Select(unit => $"{unit.炮台id}+{unit.强化词条.Count}"));
    private readonly float start = Clock.RealTime;
    private readonly float healthBefore = Run.当前基地血量;
    private readonly int coins = Run.当前金钱数;
    private readonly 刷怪器 spawner = Partners.刷怪器;

    /// <summary>What the base car has lost in this battle, by the kind of thing that last hit it.</summary>
    private readonly Dictionary<string, float> wounds = [];
    private float carHealth;
    private FieldView? view;
    private Fighter? fighter;
    private int falls;
    private int mostUnits;
    private float bossSeconds;
    private string? boss;

    /// <summary>
    /// A battle in which nobody has hurt anybody for this long is stuck. One that goes on wearing a boss down may take
    /// far longer than most, and is let run to its end, up to <see cref="Patience"/>.
    /// </summary>
    private const float Standstill = 300f;

    private float lastHurt = Clock.RealTime;

    public override float Patience => Scenes.ActiveIndex == SceneIds.Endless ? 3600f : 2400f;

    public override string? DeadEnd(float seconds) =>
        Clock.RealTime - lastHurt > Standstill ? $"Nobody has been hurt for {Standstill} s." : base.DeadEnd(seconds);

    public override void Act()
    {
        if (Clock.Frame % 8 == 0 && AnswerScreen())
        {
            return;
        }

        if (view is null && Partners.玩家 is { } hero && Partners.基地车 is { } car)
        {
            view = new FieldView(hero, car);
            fighter = new Fighter(Seat, view);
            Partners.战斗事件.事件_玩家复活.Add(() => falls++);
            Partners.战斗事件.事件_造成伤害.Add((_, damage) => lastHurt = damage > 0f ? Clock.RealTime : lastHurt);
            carHealth = car.Require<模块_基本属性>().当前生命值;
        }

        NoteWounds();

        if (!Seat.Plan.IsIdle)
        {
            fighter?.Act();
        }

        mostUnits = Math.Max(mostUnits, view?.Friends.Count ?? 0);
        if (view?.Boss is { } found)
        {
            (bossSeconds, boss) = (bossSeconds + Seat.FrameTime, found.Owner.Template?.Name ?? found.Owner.Name);
        }
    }

    public override void Leave()
    {
        Seat.Hands.LetGo();
        var healthAfter = MathF.Max(view?.Car.当前生命值 ?? 0f, 0f);
        Seat.Fights.Add(new BattleNote(
            page, area, level, boss, Maths.Round(healthBefore), Maths.Round(healthAfter))
        {
            IsEndless = isEndless,
        });
        Seat.Trace.Add($"page={page} level={level} seconds={Clock.RealTime - start:0} boss={bossSeconds:0} met={boss ?? "-"} wave={spawner.当前波次} " +
            $"base={healthBefore:0}>{healthAfter:0} built={fighter?.Builder.Built} " +
            $"most={mostUnits} skills={fighter?.Skill.Uses} falls={falls} coins={coins} squad={squad}" +
            (wounds.Count > 0 ? $" hurt={string.Join(',', wounds.OrderByDescending(wound => wound.Value).Select(wound => $"{wound.Key}:{wound.Value:0}"))}" : ""));
    }

    private void NoteWounds()
    {
        if (view is null)
        {
            return;
        }

        var (car, before) = (view.Car, carHealth);
        carHealth = car.当前生命值;
        if (carHealth < before)
        {
            var source = car.最近攻击者?.Template?.Name ?? car.最近攻击者?.Name ?? "?";
            wounds[source] = wounds.GetValueOrDefault(source) + (before - carHealth);
        }
    }

    public override string Situation() =>
        $"Wave {spawner.当前波次} is at {spawner.关卡状态}, the speed {Clock.Scale}, the hero at {view?.Hero.Position}. Enemies: " +
        string.Join(", ", 世界事件系统.场上所有单位.Where(unit => unit.当前阵营 == 阵营.敌方).Take(5)
            .Select(unit => $"{unit.Owner.Name} at {unit.Position} with {unit.当前生命值:0}"));

    /// <summary>Deals with the talent pick or the closing comic, and tells whether one was showing.</summary>
    private bool AnswerScreen()
    {
        if (Seat.Offered("天赋选择_确定") is null && Seat.Offered("通用_继续") is null)
        {
            return false;
        }

        Seat.Hands.LetGo();
        if (Seat.AllOffered("talent-") is { Count: > 0 } talents)
        {
            Seat.Press(Seat.Whim.Pick(talents));
        }

        Seat.TryPress("天赋选择_确定", "通用_继续");
        Seat.Wait(1f);
        return true;
    }
}
