namespace Pelomar.Content;

/// <summary>The level challenges: what every ordinary enemy gets if the player takes one on. Ids run from 0.</summary>
/// <remarks>Their numbers are repeated in the texts 关卡挑战_介绍_&lt;id&gt; and 词条_介绍_&lt;affix id&gt;.</remarks>
public static class Challenges
{
    private const int FirstAffixId = 7000;

    public static readonly IReadOnlyList<关卡挑战模版> All =
    [
        Boost(0, "茁壮", "heart", 加成属性枚举.百分比生命值, 0.3f),
        Boost(1, "疾行", "boot", 加成属性枚举.百分比移动速度, 0.25f),
        Boost(2, "凶猛", "sword", 加成属性枚举.百分比攻击力, 0.4f),
        Boost(3, "狂躁", "fast", 加成属性枚举.百分比攻击速度, 0.4f),
        Boost(4, "硬壳", "shield", 加成属性枚举.格挡, 2f),
        Boost(5, "再生", "cross", 加成属性枚举.生命再生, 3f),
        Boost(6, "坚韧", "coconut", 加成属性枚举.抗性, 0.2f),
        Challenge(7, "带刺", "thorns", affix => affix.脚本名称列表.Add(nameof(词条_100039_敌人反伤))),
        Challenge(8, "巨大", "dumbbell", affix => affix.With<词条_100129_变大挑战>(加成属性枚举.百分比生命值, 0.3f)),
        Challenge(9, "迷你", "fast", affix => affix.With<词条_100130_变小挑战>(加成属性枚举.百分比移动速度, 0.2f)),
        Challenge(10, "赤红", "flame", affix => affix.With<词条_100131_变红挑战>(加成属性枚举.百分比攻击力, 0.25f)),
        Challenge(11, "自爆", "bomb", affix => affix.With<词条_100132_自爆挑战>()),
        Challenge(12, "免疫元素", "drop", affix => affix.With<词条_100133_免疫元素挑战>()),
        Challenge(13, "感染", "stink", affix => affix.With<词条_100128_感染体多难度>(加成属性枚举.生命再生, 2f)),
    ];

    private static 关卡挑战模版 Boost(int id, string name, string glyph, 加成属性枚举 attribute, float amount) =>
        Challenge(id, name, glyph, affix => affix.属性加成列表.Add(new() { 加成属性 = attribute, 加成值 = amount }));

    private static 关卡挑战模版 Challenge(int id, string name, string glyph, Action<词条数据模板> effect)
    {
        var icon = Icons.Talent(glyph);
        var affix = new 词条数据模板 { Name = $"挑战词条_{name}", id = FirstAffixId + id, 图标 = icon };
        effect(affix);
        return new() { Name = $"挑战_{name}", id = id, 词条数据列表 = [affix] };
    }

    /// <summary>Gives the challenge's enemies a script, and a bonus to go with it.</summary>
    private static void With<T>(this 词条数据模板 affix, 加成属性枚举? attribute = null, float amount = 0f) where T : Affix
    {
        affix.脚本名称列表.Add(typeof(T).Name);
        if (attribute is { } bonus)
        {
            affix.属性加成列表.Add(new() { 加成属性 = bonus, 加成值 = amount });
        }
    }
}
