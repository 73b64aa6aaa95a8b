using static Pelomar.Content.Enemies;

namespace Pelomar.Content;

/// <summary>The battles of 水晶矿洞.</summary>
public static class MineLevels
{
    /// <summary>Two galleries run either side of a rib of rock.</summary>
    public static readonly Level 坑道 = new(46, nameof(坑道), new(Areas.水晶矿洞, """
        . . . . . . . . . . . . . . . . . .
        . T . . . . . . O . . . . x T . . .
        . . . . M . . . . . . . . . . . G .
        . . . . . . . . . . . . . . . . . .
        . M . . . . . . . . . o . . . . . .
        . . . . B . . . . O O O T O O x . .
        . M . . . . . . . . . . . . . . . .
        . . . . . . . . . . . . . . . . . .
        . . . . . M . . . . . . . . . . K .
        . 3 . . . . . x T O . . . . . . . .
        . . . . . . . . . . . . . o . . . .
        """),
        [蘑菇怪],
        [蘑菇怪, 豌豆爬虫],
        [乐薯, 蘑菇怪],
        [大嘴怪, 炸弹杨梅, 豌豆爬虫],
        [大嘴怪, 乐薯, 蘑菇怪, 炸弹杨梅]);

    /// <summary>Three ways round two chasms.</summary>
    public static readonly Level 深坑 = new(47, nameof(深坑), new(Areas.水晶矿洞, """
        . . . . . . . . . . . . . . . . . .
        . G . . . . . . T x . . . . . x O .
        . . . . . . . . . . . . M . . . K .
        . . . . . . P . . . . . . . . . . .
        . . . . . . . . . . . . . . . M . .
        . G . . . . . . . . . . . B . . . .
        . . . . . . . . . . . . . . . . . .
        . . . . . . P . . . . . . . . M . .
        . . . . . . . . . . . M . . . . . .
        . G . . . . . . . o . . . . . x T .
        . . . . . . . . . . . . . . . . . .
        """),
        [豌豆爬虫, 蘑菇怪],
        [蘑菇怪, 炸弹杨梅],
        [乐薯, 豌豆爬虫],
        [大嘴怪, 蘑菇怪, 乐薯],
        [大嘴怪, 炸弹杨梅, 乐薯, 豌豆爬虫]);

    /// <summary>The base car is backed into a corner of a crystal grove.</summary>
    public static readonly Level 晶簇 = new(48, nameof(晶簇), new(Areas.水晶矿洞, """
        . . . . . . . . . . . . . . . . . .
        . x T . . . G . . . . . . x T . . .
        . . . . . . . . . . O . . . . . G .
        . K . O . . . . . . . . . . . . . .
        . . . . . . . . . T . . . . . . . .
        . . M . . . . . . . . . . . T O x .
        . . . . . . . M . . . . . . . . . .
        . . . . . . . . . . . o . . . . . .
        . M . . B . . . . . . . . . . . G .
        . . . . . . . . M . . . T . . . . .
        . . . . . . . . . . . . . . . . . .
        """),
        [蘑菇怪],
        [豌豆爬虫, 乐薯],
        [蘑菇怪, 炸弹杨梅, 豌豆爬虫],
        [大嘴怪, 蘑菇怪],
        [大嘴怪, 乐薯, 炸弹杨梅, 蘑菇怪]);

    /// <summary>Two long galleries of crates and props, with the base car at the far end of the lane between them.</summary>
    public static readonly Level 矿车道 = new(61, nameof(矿车道), new(Areas.水晶矿洞, """
        . . . . . . . . . . . . . . . . . .
        . . . . . . . . . . . . . . . . K .
        . . M . . . . . . . . . . . . . . .
        . . . x T x . . x T x . . x T x . .
        . . . . . . . . . . . . . . . . G .
        . . B . . . . M . . . . . . . . . .
        . . . . . . . . . . . . . . . . . .
        . . . x T x . . x T x . . x T x . .
        . . M . . . . . . . . M . . . . . .
        . . . . . . . . . . . . . . . . G .
        . . . . . . . . . . . . . . . . . .
        """),
        [蘑菇怪],
        [豌豆爬虫, 蘑菇怪],
        [炸弹杨梅, 蘑菇怪, 豌豆爬虫],
        [乐薯, 大嘴怪, 蘑菇怪],
        [大嘴怪, 炸弹杨梅, 乐薯, 豌豆爬虫]);

    /// <summary>A cave-in has filled the middle of the cavern; the base car stands in the open ground beyond it.</summary>
    public static readonly Level 塌方 = new(62, nameof(塌方), new(Areas.水晶矿洞, """
        . . . . . . . . . . . . . . . . . .
        . G . . . . . . . . . . . . . . K .
        . . . . . . . . . . . . . . . . . .
        . . . . . . O T O o . . . . . . . .
        . . . . . . T O T O . . . M . . . .
        . G . . . . o O T . . . . . . . . .
        . . . . . . . . . . . M . . B . . .
        . . . . . . . . . . . . . . . . . .
        . . . . o . . . . . . . . M . . M .
        . G . . . . . . . . . . . . . . . .
        . . . . . . . . . . . . . . . . . .
        """),
        [豌豆爬虫, 蘑菇怪],
        [炸弹杨梅, 乐薯],
        [大嘴怪, 蘑菇怪, 豌豆爬虫],
        [乐薯, 炸弹杨梅, 大嘴怪],
        [大嘴怪, 乐薯, 炸弹杨梅, 蘑菇怪]);
}
