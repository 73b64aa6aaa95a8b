namespace Pelomar.Gameplay;

/// <summary>Keeps groups of vines turning.</summary>
public sealed class 滕曼旋转 : Component
{
    public List<滕曼旋转类> 滕曼旋转列表 = [];

    protected override void OnFrame()
    {
        foreach (var group in 滕曼旋转列表)
        {
            foreach (var vine in group.物体列表)
            {
                vine.Rotation += group.旋转速度 * Clock.Delta;
            }
        }
    }

    /// <summary>Objects that turn at one speed.</summary>
    public sealed class 滕曼旋转类
    {
        public string 注释 = "";
        public List<SceneObject> 物体列表 = [];

        /// <summary>Degrees a second.</summary>
        public float 旋转速度 = 4f;
    }
}
