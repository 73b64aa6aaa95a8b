namespace Pelomar.Gameplay;

/// <summary>
/// One enemy in eight becomes a curling star that slides past heroes and units for the base car; every enemy that
/// carries it, star or not, may leave a popcorn kid when it falls, as a rule after the fourth page.
/// </summary>
public sealed class 词条_100028_植物明星2() : HostRolledTrait(常数类.联机广播Key_突变_植物明星2, sides: 8)
{
    private static readonly Vector2 Growth = new(0.3f);

    protected override void Rolled(int roll) => 冰壶明星(roll);

    private void 冰壶明星(int roll)
    {
        if (roll != 0)
        {
            return;
        }

        Owner.GetOrAdd<词条_100041_直奔基地>();
        // The list may be shared with the enemy's kind, so the star gets a list of its own.
        攻击模块?.排除的单位定位 = [.. 攻击模块.排除的单位定位, 单位定位枚举.玩家, 单位定位枚举.单位];
        Owner.LocalScale += Growth;
        增加移动属性(Owner, 移动属性枚举.百分比移动速度, -0.2f);
    }

    private void 死亡触发()
    {
        if (Coop.IsClient)
        {
            return;
        }

        var roll = Chance.Game.Range(0, 7);
        var spawns = 总结.地图存档.当前地图页位置 switch
        {
            <= 3 => roll == 0,
            7 or 8 => roll >= 2,
            _ => roll >= 1,
        };
        if (spawns)
        {
            Summon(预制体.爆米花小子);
        }
    }
}
