namespace Pelomar.Gameplay;

/// <summary>
/// Once a level, shortly after the base car arrives, each library grade found among the players' units gives the
/// car something, once however many there are: grades 1 and 2 a projectile each, 3 range and attack, 4 pierce and a
/// power orb from one kill in ten, 5 much attack.
/// </summary>
public sealed class 词条_100158_工匠精神_基地车() : Perk(100158, "工匠精神_基地车", AffixFlags.Default)
{
    public bool 是否C级;
    public bool 是否B级;
    public bool 是否A级;
    public bool 是否S级;
    public bool 是否SSS级;

    private const float CheckDelay = 0.1f;
    private const int OrbOneIn = 10;

    private float orbPool;

    protected override void Apply() => After(CheckDelay, 检测背包品级);

    private void 检测背包品级()
    {
        var library = Partners.单位库;
        foreach (var owned in Backpacks())
        {
            var grade = library.获取单位单元(owned.炮台id)?.稀有度;
            是否C级 |= grade == 1;
            是否B级 |= grade == 2;
            是否A级 |= grade == 3;
            是否S级 |= grade == 4;
            是否SSS级 |= grade == 5;
        }

        数值更新();
    }

    /// <summary>Offline the run's units; in co-op the host's and then the client's, when one has joined.</summary>
    private static IEnumerable<总结脚本.背包单元> Backpacks()
    {
        if (!Coop.IsOnline)
        {
            return 总结.当前拥有炮台;
        }

        var (host, client) = (OwnerView.Of(联机状态.主机端), OwnerView.Of(联机状态.客户端));
        return client.Exists ? host.Backpack.Concat(client.Backpack) : host.Backpack;
    }

    private void 数值更新()
    {
        if (是否C级)
        {
            词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.额外弹丸数量, 1f);
        }

        if (是否B级)
        {
            词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.额外弹丸数量, 1f);
        }

        if (是否A级)
        {
            词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.攻击范围, 5f);
            词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.攻击力, 10f);
        }

        if (是否S级)
        {
            词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.穿透, 1f);
        }

        if (是否SSS级)
        {
            词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.攻击力, 40f);
        }
    }

    // Both sides of a co-op game see the car's kills and drop the orb, so they count instead of drawing.
    private void 击杀判断(Vector2 位置)
    {
        if (是否S级 && ChanceGate.Pass(ref orbPool, OrbOneIn))
        {
            预制体.动力.Create(位置);
        }
    }
}
