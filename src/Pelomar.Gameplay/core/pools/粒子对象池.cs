using System.Diagnostics.CodeAnalysis;

namespace Pelomar.Gameplay;

/// <summary>Recycles effects and floating numbers, which end by deactivating themselves.</summary>
public sealed class 粒子对象池 : PoolMember<粒子对象池>
{
    public 粒子对象池() => 是否加入对象池 = true;

    /// <summary>Shows an effect at a point; a missing template shows nothing.</summary>
    public static SceneObject? Play(Template? template, Vector2 position)
    {
        if (template is null)
        {
            return null;
        }

        生成粒子(template, position, out var effect);
        return effect;
    }

    /// <summary>Always gives an object, and tells whether it is a pooled one.</summary>
    public static bool 生成粒子(Template template, Vector2 position, out SceneObject 返回值)
    {
        var pool = template.Get<粒子对象池>();
        返回值 = pool?.Reuse(null, position)?.Owner ?? template.Create(position);
        return pool is not null;
    }

    /// <summary>Shows an effect that moves with a parent; a template that is not pooled gives nothing.</summary>
    public static bool 生成粒子(Template? template, SceneObject parent, [NotNullWhen(true)] out SceneObject? 返回值)
    {
        返回值 = template?.Get<粒子对象池>() is { } pool
            ? pool.Reuse(parent, Vector2.Zero)?.Owner ?? template.Create(parent)
            : null;
        return 返回值 is not null;
    }

    /// <summary>
    /// Sends the effects that a carrier about to be removed still shows back to their pool, which would lose them
    /// with it: every unit that dies plays its death on itself, and each would otherwise cost a new copy.
    /// </summary>
    public static void 回收效果(SceneObject carrier)
    {
        var children = carrier.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i];
            if (child.IsAlive && child.Get<粒子对象池>() is { 是否加入对象池: true })
            {
                child.Pool();
                child.SetParent(null, keepWorldPlace: false);
            }
        }
    }

    public void 销毁()
    {
        移除对象池();
        Owner.Destroy();
    }
}
