namespace Pelomar.Gameplay;

/// <summary>
/// A nest holds 2 to 4 of a creature drawn from those of its rarity. In co-op the host draws both and tells the
/// client's copy, so that both players see the same cap and the same creature.
/// </summary>
public sealed class 词条_100024_后勤混乱_随机巢穴召唤物() : Affix(100024, "后勤混乱_随机巢穴召唤物")
{
    private const int FewestTroops = 2;
    private const int MostTroops = 4;

    // More than the longest list of creatures, so that the cap and the creature's place travel as one number.
    private const int Places = 16;

    protected override void Apply() => 增加属性();

    private void 增加属性()
    {
        if (基本属性.单位分类 != 单位分类枚举.巢穴 || Get<词条_100009_巢穴类召唤>() is not { } nest)
        {
            return;
        }

        var creatures = Creatures(基本属性.稀有度);
        UnitRolls.Share(常数类.联机广播Key_突变_后勤混乱_巢穴, this, () => Draw(creatures), roll => Become(nest, creatures, roll));
    }

    // The cap first, then the creature's place in the list of the nest's rarity.
    private static int Draw(Template?[]? creatures)
    {
        var cap = Chance.Game.Range(FewestTroops, MostTroops + 1);
        return (cap * Places) + (creatures is null ? 0 : Chance.Game.Range(0, creatures.Length));
    }

    private static void Become(词条_100009_巢穴类召唤 nest, Template?[]? creatures, int roll)
    {
        nest.召唤物上限 = Math.Clamp(roll / Places, FewestTroops, MostTroops);

        // A creature that is not in the game yet leaves the nest its own.
        if (creatures?.ElementAtOrDefault(roll % Places) is { } creature && nest.召唤物列表.Count > 0)
        {
            nest.召唤物列表[0] = creature;
        }
    }

    private static Template?[]? Creatures(稀有度枚举 rarity)
    {
        var made = 预制体;
        return rarity switch
        {
            稀有度枚举.粗糙 =>
            [
                made.机械蚂蚁, made.机械蜘蛛, made.机械飞龙, made.发条沙丁鱼, made.发条老鼠, made.黄金蚂蚁, made.机械黄蜂,
                made.幽灵乌鸦, made.冰屋企鹅, made.发条热带鱼, made.自爆蚂蚁, made.剧毒蜘蛛, made.特种兔,
            ],
            稀有度枚举.普通 =>
            [
                made.黄金蚂蚁, made.机械黄蜂, made.幽灵乌鸦, made.冰屋企鹅, made.发条热带鱼, made.自爆蚂蚁, made.剧毒蜘蛛,
                made.禽甲柏舟, made.机械蝙蝠, made.机械小狼, made.螃蟹大兵, made.机械白蚁, made.加特林黄蜂, made.热带鱼王,
                made.特种兔,
            ],
            稀有度枚举.精良 =>
            [
                made.禽甲柏舟, made.机械蝙蝠, made.机械小狼, made.螃蟹大兵, made.机械白蚁, made.加特林黄蜂, made.热带鱼王,
                made.机械苍蝇, made.机械招财猫, made.肌肉八酱, made.蝙蝠猴, made.金刚狼猴, made.特种兔, made.武装蚊菇,
            ],
            稀有度枚举.史诗 => [made.机械苍蝇, made.机械招财猫, made.肌肉八酱, made.蝙蝠猴, made.金刚狼猴, made.机械蚯蚓],
            稀有度枚举.传说 => [made.巨型蚂蚁, made.机械蚯蚓],
            _ => null,
        };
    }
}
