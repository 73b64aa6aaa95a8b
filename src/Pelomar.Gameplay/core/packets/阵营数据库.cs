namespace Pelomar.Gameplay;

/// <summary>Who cooperates with, hunts and may hurt whom. Each side's own row decides.</summary>
[LivesOn(常数类.命名_世界)]
public sealed class 阵营数据库 : Component
{
    public 阵营 当前查看阵营;

    /// <summary>Indexed by the faction that asks. A faction without a row relates to nothing.</summary>
    public 阵营关系[] 当前阵营关系 = [new(), new(), new(), new(), new()];

    private static readonly 阵营关系 Unrelated = new();
    private static readonly string[] Tags = Enum.GetNames<阵营>();

    /// <summary>The factions; each name is also the tag of that faction's units.</summary>
    public enum 阵营 { 中立, 友方, 敌方, 中立友方, 中立敌方, 中立无敌 }

    public static string? 阵营对照表(阵营 faction) => 阵营对照表((int)faction);

    public static string? 阵营对照表(int faction) => (uint)faction < Tags.Length ? Tags[faction] : null;

    /// <summary>The faction that a tag names, or -1.</summary>
    public static int 阵营对照表(string? tag) => Array.IndexOf(Tags, tag);

    public bool 运算是否敌对(int 自身阵营, int 对方阵营) => RowOf((阵营)自身阵营).敌对阵营.Contains((阵营)对方阵营);

    public bool 运算是否队友(int 自身阵营, int 对方阵营) => RowOf((阵营)自身阵营).合作阵营.Contains((阵营)对方阵营);

    public bool 运算是否可伤害(int 自身阵营, int 对方阵营) => RowOf((阵营)自身阵营).可伤害阵营.Contains((阵营)对方阵营);

    /// <summary>Whether a hit of this faction may hurt an object, going by the object's tag.</summary>
    public bool CanHurt(阵营 attacker, SceneObject target) => 运算是否可伤害((int)attacker, 阵营对照表(target.Tag));

    /// <summary>Appends every active object in range that this faction hunts, faction by faction.</summary>
    public void CollectHostiles(阵营 faction, Vector2 origin, float range, List<SceneObject> results)
    {
        foreach (var hostile in RowOf(faction).敌对阵营)
        {
            if (阵营对照表(hostile) is { } tag)
            {
                SceneObject.FindAllTagged(tag, origin, range, results);
            }
        }
    }

    public 阵营关系 RowOf(阵营 faction) => (uint)faction < 当前阵营关系.Length ? 当前阵营关系[(int)faction] : Unrelated;

    /// <summary>One faction's row of the relation table.</summary>
    public sealed record 阵营关系
    {
        public List<阵营> 合作阵营 = [];
        public List<阵营> 敌对阵营 = [];
        public List<阵营> 可伤害阵营 = [];
    }
}
