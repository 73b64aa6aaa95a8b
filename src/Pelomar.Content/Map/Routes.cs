using static Pelomar.Gameplay.地图节点数据模版;

namespace Pelomar.Content;

/// <summary>The plans of the map's pages.</summary>
/// <remarks>
/// A plan is columns from left to right, each a word of nodes from top to bottom. It begins at a start node, which is
/// not written, and all of its last column end the page. <c>B</c> battle, <c>K</c> boss, <c>S</c> shop, <c>C</c>
/// craftsman, <c>E</c> event, <c>R</c> repair, <c>D</c> supply drop. Nodes of one digit are drawn to differ among
/// event, repair and supply, and one of all a page's digits becomes a shop.
/// </remarks>
public static class Routes
{
    /// <summary>The candidates for each page of a run; every way across one passes exactly one battle.</summary>
    public static readonly IReadOnlyList<string[]> Pages =
    [
        ["BB 111 C", "BB 111 EC"],
        ["ED BB 111 C", "11 BB 222 C"],
        ["111 BB EC", "DE BB 111 C"],
        ["111 CR K ED", "ESD RC K 11"],

        ["11 BB 222 C", "ED BB 111 C"],
        ["111 BB EC", "DE BB 111 C"],
        ["111 CR K ED", "ESD RC K 11"],

        ["11 BB 222 C", "ED BB 111 C"],
        ["111 CR K ED", "ESD RC K 11"],

        // The last area has no events.
        ["SD CR K"],
    ];

    /// <summary>A node leads to those of the next column that are about level with it.</summary>
    internal static bool AreLinked(int row, int rows, int nextRow, int nextRows) =>
        rows == 1 || nextRows == 1 || rows == nextRows
            ? Math.Abs(row - nextRow) <= 1 || rows != nextRows
            : MathF.Abs(HeightOf(row, rows) - HeightOf(nextRow, nextRows)) < 1f;

    /// <summary>From 1 for the top row of three to -1 for the bottom one.</summary>
    internal static float HeightOf(int row, int rows) => (((rows - 1) / 2f) - row) * (rows == 2 ? 1.3f : 1f);

    internal static 节点类型枚举 KindOf(char letter) => letter switch
    {
        'B' => 节点类型枚举.随机地图,
        'K' => 节点类型枚举.随机地图_boss,
        'S' => 节点类型枚举.商店,
        'C' => 节点类型枚举.工匠,
        'E' => 节点类型枚举.事件,
        'R' => 节点类型枚举.修理,
        'D' => 节点类型枚举.补给,
        '1' => 节点类型枚举.功能节点组1,
        '2' => 节点类型枚举.功能节点组2,
        '3' => 节点类型枚举.功能节点组3,
        _ => throw new ArgumentOutOfRangeException(nameof(letter), $"A route has no '{letter}'."),
    };
}
