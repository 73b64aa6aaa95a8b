namespace Pelomar.Gameplay;

/// <summary>The nest hatches a random kind of troop, and holds two to five of them.</summary>
public sealed class 词条_100177_幻影巢穴() : Affix(100177, "幻影巢穴")
{
    private static Template[] Troops =>
    [
        预制体.机械蚂蚁, 预制体.机械蜘蛛, 预制体.机械飞龙, 预制体.发条沙丁鱼, 预制体.发条老鼠,
        预制体.黄金蚂蚁, 预制体.机械黄蜂, 预制体.幽灵乌鸦, 预制体.冰屋企鹅, 预制体.发条热带鱼,
        预制体.自爆蚂蚁, 预制体.剧毒蜘蛛, 预制体.禽甲柏舟, 预制体.机械蝙蝠, 预制体.机械小狼,
        预制体.螃蟹大兵, 预制体.机械白蚁, 预制体.加特林黄蜂, 预制体.热带鱼王, 预制体.特种兔,
    ];

    protected override void Apply()
    {
        if (Get<词条_100009_巢穴类召唤>() is not { } nest)
        {
            return;
        }

        nest.召唤物上限 = Chance.Game.Range(2, 6);
        if (nest.召唤物列表.Count > 0)
        {
            nest.召唤物列表[0] = Chance.Game.Pick(Troops);
        }
    }
}
