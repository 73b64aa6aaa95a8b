namespace Pelomar.Gameplay;

/// <summary>The early event triggers.</summary>
public static class 事件触发器
{
    /// <summary>Triggers that act on units.</summary>
    public sealed class 单位类 : Component
    {
        public static void 召唤单位(SceneObject 召唤地点, Template 召唤物, bool 是否继承词条) => 召唤物.Create(召唤地点.Position);
    }
}
