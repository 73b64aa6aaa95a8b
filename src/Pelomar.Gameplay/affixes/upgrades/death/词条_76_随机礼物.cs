namespace Pelomar.Gameplay;

/// <summary>Leaves one of ten friends, drawn at random, where it dies. The host draws; the client makes none.</summary>
public sealed class 词条_76_随机礼物() : DeathSummonAffix(76, "随机礼物")
{
    private const int Gifts = 10;

    private int 随机值;

    protected override IEnumerable<Template?> Summons
    {
        get
        {
            if (Coop.IsClient)
            {
                return [];
            }

            随机值 = Chance.Game.Range(0, Gifts);
            return [Gift(随机值)];
        }
    }

    private static Template? Gift(int roll) => roll switch
    {
        0 => 预制体.小鸡炮台,
        1 => 预制体.竹叶青炮台,
        2 => 预制体.青蛙炮台,
        3 => 预制体.动力蚂蚁,
        4 => 预制体.白色蜘蛛,
        5 => 预制体.加特林黄蜂,
        6 => 预制体.机械蟑螂,
        7 => 预制体.沙丁鱼王,
        8 => 预制体.阿法旺财太空舱,
        _ => 预制体.蝙蝠猴,
    };
}
