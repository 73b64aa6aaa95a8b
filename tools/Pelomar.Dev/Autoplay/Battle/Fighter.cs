namespace Pelomar.Dev;

/// <summary>Plays the hero: mines while the base car is safe, fights when it is not, and builds in between.</summary>
public sealed class Fighter
{
    /// <summary>Between two decisions; only the aim follows in between.</summary>
    private const float ReactionSeconds = 0.2f;

    /// <summary>The least time between two placements.</summary>
    private const float BuildSeconds = 1f;

    /// <summary>An enemy this near to the base car comes before any mine.</summary>
    private const float AlarmDistance = 6f;

    /// <summary>How far from the base car the hero goes to meet a wave.</summary>
    private const float Leash = 11f;

    private readonly Seat seat;
    private readonly FieldView view;
    private readonly Footwork footwork;
    private 模块_基本属性? target;
    private Vector2 walk;
    private float nextDecision;
    private float nextBuild;

    public Fighter(Seat seat, FieldView view)
    {
        (this.seat, this.view) = (seat, view);
        (footwork, Builder, Skill) = (new(view, seat.Whim), new(view, seat), new(view));
        nextDecision = Clock.Time + ReactionSeconds;
    }

    public Quartermaster Builder { get; }

    public SkillSense Skill { get; }

    private bool IsDown => view.Hero.Require<模块_玩家_死亡>().是否玩家死亡;

    public void Act()
    {
        if (Clock.Time >= nextDecision)
        {
            nextDecision = Clock.Time + ReactionSeconds;
            view.Glance();
            if (!IsDown && Build())
            {
                return;
            }

            Decide();
        }

        var aim = (Skill.Patient ?? target).IfAlive()?.Position;
        seat.Hands.Hold(new Intent(walk, aim, aim is not null && !IsCharged(), Skill.IsHeld));
    }

    private bool Build()
    {
        if (Clock.Time < nextBuild || Skill.IsHeld || view.Roads == 0)
        {
            return false;
        }

        nextBuild = Clock.Time + BuildSeconds;
        return Builder.TryBuild();
    }

    private void Decide()
    {
        var (here, range) = (view.Hero.Position, view.Range);
        var quarry = Quarry();
        var isHurt = view.Hero.当前生命值 < 0.35f * view.Hero.当前生命值上限;
        var berth = isHurt ? 5f : MathF.Min(3f, range * 0.55f);
        walk = Builder.Site is { } site ? footwork.Towards(site, 2f, berth)
            : quarry is not null ? footwork.Towards(quarry.Position, MathF.Min(range * 0.8f, 6f), berth)
            : footwork.Towards(view.Car.Position, 4f, berth);
        target = FieldView.Nearest(view.Enemies, here, MathF.Min(range, 3.5f))
            ?? (quarry?.获取与此单位距离(here) <= range ? quarry : FieldView.Nearest(view.Enemies, here, range));
        Skill.Consider();
    }

    private 模块_基本属性? Quarry()
    {
        var car = view.Car.Position;
        var hasRoom = 模块_玩家_动力.当前动力 < 模块_玩家_动力.动力上限 - 2f;
        return FieldView.Nearest(view.Enemies, car, AlarmDistance)
            ?? (hasRoom ? FieldView.Nearest(view.Mines, Vector2.Lerp(car, view.Hero.Position, 0.6f)) : null)
            ?? view.Boss
            ?? FieldView.Nearest(view.Enemies, car, Partners.刷怪器.关卡状态 == 刷怪器.关卡状态枚举.战斗 ? float.MaxValue : Leash);
    }

    // A weapon that charges fires when the trigger is let go.
    private bool IsCharged() =>
        view.Hero.Require<模块_玩家_攻击>() is { 是否正在蓄力: true } weapon && weapon.蓄力时间 >= weapon.蓄力蓄满时间;
}
