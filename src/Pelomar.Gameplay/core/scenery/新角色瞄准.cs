/*
 * Switches camera height, mouse lean and hero speed together when the right button goes down or
 * up, and writes nothing in the frames between. Both targets are looked up once at start, and one
 * that was not found is skipped.
 */
namespace Pelomar.Gameplay;

/// <summary>While the right mouse button is held, the hero stands still and the camera leans in.</summary>
public sealed class 新角色瞄准 : Component
{
    private const float WalkingSpeed = 5f;

    public float 默认高度 = 7f;
    public float 瞄准高度 = 4f;
    public float 默认跟随补偿 = 5f;
    public float 瞄准跟随补偿 = 12f;

    private 摄像机固定? 相机;
    private 模块_移动属性? 移动;

    protected override void OnStart()
    {
        相机 = 常用函数.搜索物体并返回物体内组件<摄像机固定>(常数类.命名_摄像机);
        移动 = 常用函数.搜索物体并返回物体内组件<模块_移动属性>(常数类.命名_玩家);
    }

    protected override void OnFrame()
    {
        if (Input.Mouse.WentDown(MouseButton.Right))
        {
            Adopt(瞄准高度, 瞄准跟随补偿, 0f);
        }

        if (Input.Mouse.WentUp(MouseButton.Right))
        {
            // Release writes these fixed values, not whatever was set before the press.
            Adopt(默认高度, 默认跟随补偿, WalkingSpeed);
        }
    }

    private void Adopt(float height, float lean, float speed)
    {
        相机?.设置相机高度(height);
        相机?.跟随鼠标补偿数值 = lean;
        移动?.移动速度 = speed;
    }
}
