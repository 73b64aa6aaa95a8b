namespace Pelomar.Gameplay;

/// <summary>Now and then a falling enemy leaves an enemy turret behind, a stronger one the deeper the run.</summary>
public sealed class 词条_100010_奸商_武装植物() : Affix(100010, "奸商_武装植物")
{
    public int 随机数;
    public int 概率随机;

    private void 死亡触发()
    {
        if (Coop.IsClient)
        {
            return;
        }

        var made = 预制体;
        var (odds, turrets) = 总结.地图存档.当前地图页位置 switch
        {
            <= 3 => (10, new[] { made.敌方弗朗鸡炮台 }),
            <= 6 => (9, [made.敌方弗朗鸡炮台, made.敌方一拳鼠塔]),
            7 or 8 => (7, [made.敌方一拳鼠塔, made.敌方穿山甲榴弹炮]),
            _ => (8, [made.敌方弗朗鸡炮台, made.敌方一拳鼠塔, made.敌方穿山甲榴弹炮]),
        };
        概率随机 = Chance.Game.Range(0, odds);
        if (概率随机 != 0)
        {
            return;
        }

        随机数 = Chance.Game.Range(0, turrets.Length);
        Summon(turrets[随机数]);
    }
}
