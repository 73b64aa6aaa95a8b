namespace Pelomar.Gameplay;

/// <summary>Scopes the plain records that unit modules, projectiles, auras and affixes exchange.</summary>
public static partial class 世界类
{
    /// <summary>Which side of an attribute a view shows.</summary>
    public enum 当前查看状态枚举 { 默认值, 当前值, 变化值, 全部 }

    /// <summary>A taunt: the unit that demands attention and the aggro floor it sets.</summary>
    public sealed class 仇恨数据包
    {
        public SceneObject? 仇恨目标;
        public float 仇恨值;
    }

    /// <summary>An affix's identity on a unit.</summary>
    public sealed class 词条数据包
    {
        public int id;
        public string 词条名字 = "";

        /// <summary>The unit is built with it, as opposed to gaining it during the run.</summary>
        public bool 是否为默认词条;

        public bool 是否显性;

        public 词条数据包 Clone() => (词条数据包)MemberwiseClone();
    }
}
