namespace Pelomar.Gameplay;

public static partial class 函数库
{
    /// <summary>Effect components that a talent attaches, and to what.</summary>
    public sealed class 额外效果脚本类
    {
        /// <summary>What a talent's effect components are attached to.</summary>
        public enum 脚本添加目标枚举 { 无, 总结, 基地车, 玩家, 放置单位, 特定放置单位 }

        public 脚本添加目标枚举 添加目标;

        /// <summary>Not attached again when a co-op client continues a saved run.</summary>
        public bool 联机_是否一次性效果;

        /// <summary>The unit id for <see cref="脚本添加目标枚举.特定放置单位"/>.</summary>
        public int 特定条件id值;

        public List<string> 脚本名称列表 = [];

        /// <summary>Whether the other attaches the same components to the same things.</summary>
        public bool IsSameAs(额外效果脚本类 other) =>
            (添加目标, 联机_是否一次性效果, 特定条件id值) == (other.添加目标, other.联机_是否一次性效果, other.特定条件id值)
            && 脚本名称列表.SequenceEqual(other.脚本名称列表);

        /// <summary>Whether it is attached to each placed unit of this kind.</summary>
        public bool IsForPlacedUnit(int unitId) =>
            添加目标 == 脚本添加目标枚举.放置单位 || (添加目标 == 脚本添加目标枚举.特定放置单位 && 特定条件id值 == unitId);

        public void 添加脚本(Type? 脚本)
        {
            if (脚本 is not null)
            {
                脚本名称列表.Add(脚本.Name);
            }
        }
    }
}
