/*
 * Turns the unlock conditions into one line of text for the player. 字符串_内容解锁条件 takes the
 * conditions in list order, and Words gives the pieces of each: it picks a word order by condition
 * kind and language, then swaps every token for a number, a name or a localized text. The pieces
 * are joined with no separator, so spaces between words have to come from the localized texts.
 */
namespace Pelomar.Gameplay;

public sealed partial class 内容解锁数据模板
{
    private const string Japanese = "Japanese (ja)";

    // Each word is a text key without its prefix, or one of the slots N, ID, HERO and CAT.
    private static readonly Dictionary<解锁条件枚举, (string Usual, string? Japanese)> WordOrders = new()
    {
        [解锁条件枚举.游戏次数] = ("进行 N 次游戏", "次游戏 N 进行"),
        [解锁条件枚举.通关次数] = ("通关 N 次游戏", "次游戏 N 通关"),
        [解锁条件枚举.失败次数] = ("经历 N 次失败", null),
        [解锁条件枚举.杀敌数] = ("累计击败 N 个敌人", null),
        [解锁条件枚举.角色杀敌数] = ("操纵角色击败 N 个敌人", null),
        [解锁条件枚举.禽甲杀敌数] = ("使用禽甲 N 个敌人", null),
        [解锁条件枚举.特定角色游戏次数] = ("使用 HERO 进行 N 次游戏", "HERO 使用 N 次游戏"),
        [解锁条件枚举.特定角色通关次数] = ("使用 HERO 通关 N 次游戏", "HERO 使用 次游戏 N 通关"),
        [解锁条件枚举.特定角色失败次数] = ("使用 HERO 经历 N 次失败", "HERO 使用 N 次失败"),
        [解锁条件枚举.特定角色杀敌数] = ("使用 HERO 击败 N 个敌人", "HERO 击败 N 个敌人"),
        [解锁条件枚举.特定禽甲放置数量] = ("累计放置 CAT 类禽甲 N 次", "CAT 类禽甲 N 累计放置"),
        [解锁条件枚举.特定禽甲杀敌数] = ("使用 CAT 类禽甲击败敌人 N 次", "CAT 类禽甲 使用 累计击败 N 个敌人"),
        [解锁条件枚举.特定难度通关次数] = ("在难度 ID ,通关 N 次", "在难度 ID 使用 N 通关"),
        [解锁条件枚举.特定难度失败次数] = ("在难度 ID ,失败 N 次", "在难度 ID 使用 N 次失败"),
        [解锁条件枚举.特定难度通关时间] = ("在 N 秒内通关 ID", null),
        [解锁条件枚举.累计获得金钱数] = ("累计获得 N 金币", "金币 N 枚 累计获得"),
        [解锁条件枚举.累计花费金钱数] = ("累计花费 N 金币", "金币 N 枚 累计花费"),
        [解锁条件枚举.累计强化数] = ("累计获得 N 次强化", "次强化 N 次 累计获得"),
        [解锁条件枚举.累计禽甲放置数] = ("累计放置 N 次禽甲", "次禽甲 N 次 累计放置"),
        [解锁条件枚举.累计获得禽甲数] = ("累计获得 N 个禽甲", "个禽甲 N 个 累计获得"),
    };

    /// <summary>All conditions in the player's language.</summary>
    public string 字符串_内容解锁条件()
    {
        // In languages with spaces and capitals, the same word may open the sentence or stand inside it.
        var text = string.Concat(解锁条件列表.SelectMany(Words)).Trim();
        // An empty condition list gives empty text, which has no first character to raise.
        return text.Length == 0 ? text : char.ToUpperInvariant(text[0]) + text[1..];
    }

    public string 获取角色名称(int id) => 常用函数.本地化_文本(常数类.本地化表_角色与天赋, $"角色_名称_{id}");

    public string 获取单位分类名(int id) => Texts.General($"单位分类_{id}");

    public string 获取单位名(int id) => 常用函数.本地化_文本(常数类.本地化表_单位, $"单位_名称_{id}");

    private IEnumerable<string> Words(内容解锁条件类 condition)
    {
        // A kind without an entry in WordOrders throws here, so a new enum member needs its word
        // order too.
        var (usual, japanese) = WordOrders[condition.解锁条件];
        var order = 设置管理器.当前语言 == Japanese ? japanese ?? usual : usual;
        // With a required value of 3, "进行 N 次游戏" yields the text of 内容解锁_进行, then "3", then the
        // text of 内容解锁_次游戏; a "(s)" in those texts becomes "s", or nothing when the value is 1.
        // Punctuation attached to a word, as in ",通关", is part of its key.
        return order.Split(' ').Select(word => word switch
        {
            "N" => $"{condition.解锁需求值}",
            "ID" => $"{condition.特定条件id值}",
            "HERO" => 获取角色名称(condition.特定条件id值),
            "CAT" => 获取单位分类名(condition.特定条件id值),
            _ => Texts.General($"内容解锁_{word}")
                .Replace("(s)", condition.解锁需求值 == 1 ? "" : "s"),
        });
    }
}
