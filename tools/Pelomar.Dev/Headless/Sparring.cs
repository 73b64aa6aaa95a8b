namespace Pelomar.Dev;

/// <summary>A real level in which units and enemies are put down by hand, and whose base car never falls.</summary>
public sealed class Sparring
{
    private const float Step = 0.1f;

    private readonly Sandbox game;

    /// <param name="talent">Taken before the battle.</param>
    public Sparring(Sandbox game, 角色天赋数据模板? talent = null)
    {
        this.game = game;
        game.EnterBattle(DesertLevels.岔路.Scene, hero: talent is { 是否指定角色: true } ? talent.指定角色id : 0);
        if (talent is not null)
        {
            Partners.总结.获得天赋(talent);
            Scenes.Load(DesertLevels.岔路.Scene);
            game.Seconds(1f);
        }

        Car = Partners.基地车!.Require<模块_基本属性>();
    }

    public 模块_基本属性 Car { get; }

    /// <summary>Open ground in front of the base car, on the way that enemies take to it.</summary>
    public Vector2 Front => Car.Position + new Vector2(3.5f, 0f);

    /// <summary>Places a unit as the build system does, without the cost.</summary>
    public static 模块_基本属性 Place(Template template, Vector2 spot, params IEnumerable<int> upgrades)
    {
        var unit = template.Create(spot).Require<模块_基本属性>();
        unit.母体id = unit.ID;
        unit.强化词条列表.AddRange(upgrades);
        Partners.战斗事件.触发_单位放置(unit.Owner, 联机状态.未联机);
        return unit;
    }

    /// <summary>An enemy that belongs to no wave.</summary>
    public static 模块_基本属性 Send(Template template, Vector2 spot)
    {
        var enemy = template.Create(spot);
        enemy.Get<词条_4_敌人死亡统计>()?.Detach();
        Partners.战斗事件.触发_敌人生成(enemy);
        return enemy.Require<模块_基本属性>();
    }

    /// <summary>An enemy of no wave that stands still and takes a long time to fall.</summary>
    public static 模块_基本属性 Target(Template template, Vector2 spot)
    {
        var enemy = Send(template, spot);
        enemy.设定生命值(5000f);
        enemy.Require<模块_移动属性>().移动速度 = 0f;
        return enemy;
    }

    /// <summary>A target that never strikes back, so that what it suffers comes only from the units.</summary>
    public static 模块_基本属性 Dummy(Template template, Vector2 spot)
    {
        var enemy = Target(template, spot);
        enemy.Require<模块_攻击属性>().是否被动攻击 = true;
        return enemy;
    }

    /// <summary>Hurts a unit by one, as often as asked, as many small hits would.</summary>
    public static void Hurt(Component unit, int times)
    {
        for (var hit = 0; hit < times; hit++)
        {
            unit.Send(消息.受到伤害, 1f);
        }
    }

    /// <summary>Leaves the fighting to the units that are placed: no waves, no mines, and no other gun.</summary>
    public Sparring Quiet()
    {
        Partners.刷怪器.Enabled = false;
        Car.Require<模块_攻击属性>().是否被动攻击 = true;
        Car.Require<词条_3_基地阶段爆炸>().Detach();
        Partners.战斗事件.触发_玩家自动攻击(false);
        Partners.玩家!.Position = Front + new Vector2(0f, 1f);
        Partners.玩家.Require<模块_基本属性>().是否无敌 = true;
        世界事件系统.场上所有单位.FindAll(unit => unit.HasRole(单位定位枚举.矿山)).ForEach(mine => mine.Owner.Destroy());
        return this;
    }

    /// <param name="meanwhile">Called ten times a second with the time that has passed.</param>
    public void Fight(float seconds, Action<float>? meanwhile = null)
    {
        for (var step = 0; step < Maths.Round(seconds / Step); step++)
        {
            Car.当前生命值 = Car.当前生命值上限;
            meanwhile?.Invoke(step * Step);
            game.Seconds(Step);
        }
    }
}
