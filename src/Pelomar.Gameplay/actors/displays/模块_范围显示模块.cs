/*
 * Builds a ring on request in place of the last one, then colours it, sizes it and shows or hides
 * it.
 */
namespace Pelomar.Gameplay;

/// <summary>Shows a ring for the range that its unit prefers to show.</summary>
public sealed class 模块_范围显示模块 : Component
{
    public Colour 颜色_正常放置_光环 = 光环范围脚本.默认颜色_光环;
    public Colour 颜色_正常放置_光环渐变 = 光环范围脚本.默认颜色_光环渐变;

    private SceneObject? 暂存范围显示;

    public void 生成光环()
    {
        if (Get<模块_基本属性>() is not { } unit)
        {
            return;
        }

        // Without this, a second call would overwrite the only reference by which the earlier ring
        // can be destroyed.
        销毁光环();
        暂存范围显示 = Partners.Get<UI引用器>().范围显示.Create(Owner);
        var ring = 暂存范围显示.Require<光环范围脚本>();
        ring.修改光环颜色与渐变颜色(颜色_正常放置_光环, 颜色_正常放置_光环渐变);
        // With no preferred radius, the ring keeps the size it was created with.
        if (光环范围脚本.PreferredRadius(Owner) is { } radius)
        {
            ring.修改光环范围(radius);
        }

        暂存范围显示.SetActive(unit.显示范围首选项 != 模块_基本属性.显示范围类型枚举.不显示);
    }

    public void 销毁光环() => 暂存范围显示?.Destroy();
}
