namespace Pelomar.Gameplay;

/// <summary>
/// The nest hatches a random kind of troop, and holds two to five of them. In co-op the host draws both and tells the
/// client's copy, so that both players see the same cap and the same troop.
/// </summary>
public sealed class 词条_100177_幻影巢穴() : Affix(100177, "幻影巢穴")
{
    private const int FewestTroops = 2;
    private const int MostTroops = 5;

    private static Template[] Troops =>
    [
        预制体.机械蚂蚁, 预制体.机械蜘蛛, 预制体.机械飞龙, 预制体.发条沙丁鱼, 预制体.发条老鼠,
        预制体.黄金蚂蚁, 预制体.机械黄蜂, 预制体.幽灵乌鸦, 预制体.冰屋企鹅, 预制体.发条热带鱼,
        预制体.自爆蚂蚁, 预制体.剧毒蜘蛛, 预制体.禽甲柏舟, 预制体.机械蝙蝠, 预制体.机械小狼,
        预制体.螃蟹大兵, 预制体.机械白蚁, 预制体.加特林黄蜂, 预制体.热带鱼王, 预制体.特种兔,
    ];

    protected override void Apply()
    {
        if (Get<词条_100009_巢穴类召唤>() is { } nest)
        {
            UnitRolls.Share(常数类.联机广播Key_幻影巢穴, this, () => Draw(nest), roll => Become(nest, roll));
        }
    }

    // The cap first, then the troop, told as one number: the cap times the number of troops, plus the troop's place.
    private static int Draw(词条_100009_巢穴类召唤 nest)
    {
        var troops = Troops.Length;
        var cap = Chance.Game.Range(FewestTroops, MostTroops + 1);
        return (cap * troops) + (nest.召唤物列表.Count > 0 ? Chance.Game.Range(0, troops) : 0);
    }

    private static void Become(词条_100009_巢穴类召唤 nest, int roll)
    {
        var troops = Troops;
        nest.召唤物上限 = Math.Clamp(roll / troops.Length, FewestTroops, MostTroops);
        if (nest.召唤物列表.Count > 0)
        {
            nest.召唤物列表[0] = troops[Math.Clamp(roll % troops.Length, 0, troops.Length - 1)];
        }
    }
}
