namespace Pelomar.Gameplay;

/// <summary>
/// Calls down a surprise where it falls: offline one of five blasts, each as likely; the host, which must agree with
/// its client, always the 200-damage one. A client leaves it to the host.
/// </summary>
public sealed class 词条_151_战场随机空投() : SpawnAffix(151, "战场随机空投")
{
    public int 随机值;

    private void 死亡触发()
    {
        if (Coop.IsClient)
        {
            return;
        }

        if (Coop.IsHost)
        {
            Summon(预制体.爆炸_固定伤害200);
            return;
        }

        随机值 = Chance.Game.Range(0, 5);
        Summon(随机值 switch
        {
            0 => 预制体.爆炸_固定伤害200,
            1 => 预制体.回复爆炸_固定回复99999,
            2 => 预制体.爆炸_水爆炸10,
            3 => 预制体.爆炸_闪光爆炸,
            _ => 预制体.爆炸_震荡核弹,
        });
    }
}
