namespace Pelomar.Gameplay;

/// <summary>
/// Some enemies turn nuclear, more the deeper the run: twice the health and half as large again, and their first
/// attack blows them up in place of the shot. Every enemy that carries it, nuclear or not, may drop a coin.
/// </summary>
public sealed class 词条_100036_植物明星3() : HostRolledTrait(常数类.联机广播Key_突变_植物明星3, sides: 6)
{
    private const int CoinOdds = 4;
    private const string CoinRoll = 常数类.联机广播Key_死亡概率掉落 + 常数类.联机广播Key_突变_植物明星3;
    private static readonly Vector2 Growth = new(0.5f);

    public bool 是否核爆;

    protected override void Rolled(int roll) => 核爆明星(roll);

    private void 核爆明星(int roll)
    {
        var most = 总结.地图存档.当前地图页位置 switch
        {
            <= 3 => 0,
            <= 6 => 1,
            7 or 8 => 2,
            _ => 3,
        };
        if (roll > most)
        {
            return;
        }

        是否核爆 = true;
        Owner.LocalScale += Growth;
        词条函数.属性.增加基本属性(Owner, 基本属性枚举.百分比生命上限, 1f);
    }

    // The shot exists by now: it is taken back, so that the blast is the only attack a nuclear enemy makes.
    private void 攻击发动()
    {
        if (!是否核爆)
        {
            return;
        }

        是否核爆 = false;
        攻击模块?.LastShot?.收回();
        var spot = Position;
        扣血();
        if (预制体.爆炸_核爆松果核爆_无延迟 is { } blast)
        {
            伤害精灵对象池.生成(blast, spot);
        }
    }

    // Whatever its health: deep in the endless waves an enemy has more than a fixed blow of 99999 takes, and it stood
    // on after its blast and fired like any other.
    private void 扣血() => KillCarrier();

    // Both sides of a co-op game see the enemy fall, so the host's roll for its coin holds for both.
    private void 死亡触发() => UnitRolls.Share(CoinRoll, this, () => ChanceGate.Draw(CoinOdds) ? 1 : 0, 落币);

    private void 落币(int roll)
    {
        if (roll == 1)
        {
            Drop(预制体.掉落_货币小);
        }
    }
}
