using System.Diagnostics.CodeAnalysis;

namespace Pelomar.Gameplay;

/// <summary>Recycles projectiles and blasts, undoing whatever affixes did to them on their last use.</summary>
public sealed class 伤害精灵对象池 : PoolMember<伤害精灵对象池>
{
    /// <summary>Projectiles that end while this many are free are destroyed.</summary>
    public int 池大小 = 300;

    public TrailRenderer? 拖尾;

    /// <summary>Always gives an object, and tells whether it is a pooled one.</summary>
    public static bool 生成伤害精灵(
        Template template, Vector2 position, float rotation, out SceneObject 返回值, out 伤害精灵对象池? 脚本)
    {
        脚本 = Recycle(template, null, position, rotation);
        返回值 = 脚本?.Owner ?? template.Create(position, rotation);
        脚本 ??= 返回值.Get<伤害精灵对象池>();
        return 脚本 is not null;
    }

    public static bool 生成伤害精灵(Template template, Vector2 position, out SceneObject 返回值, out 伤害精灵对象池? 脚本) =>
        生成伤害精灵(template, position, 0f, out 返回值, out 脚本);

    /// <summary>Spawns under a parent; a template that is not pooled gives nothing.</summary>
    public static bool 生成伤害精灵(
        Template template, SceneObject parent, [NotNullWhen(true)] out SceneObject? 返回值, out 伤害精灵对象池? 脚本)
    {
        脚本 = template.Specimen.Has<伤害精灵对象池>()
            ? Recycle(template, parent, Vector2.Zero, null) ?? template.Create(parent).Get<伤害精灵对象池>()
            : null;
        返回值 = 脚本?.Owner;
        return 返回值 is not null;
    }

    /// <summary>
    /// Makes a copy that its maker lets go of, such as a blast: from the pool if the template's own recipe pools its
    /// copies, else anew.
    /// </summary>
    public static SceneObject 生成(Template template, Vector2 position, float rotation = 0f) =>
        template.Get<伤害精灵对象池>() is { 是否加入对象池: true }
            ? Recycle(template, null, position, rotation)?.Owner ?? template.Create(position, rotation)
            : template.Create(position, rotation);

    /// <summary>
    /// Undoes the last use: every field of its modules as the template made it, a fresh packet, and the start-up of a
    /// new copy again.
    /// </summary>
    public static void 重置伤害精灵(Template template, SceneObject instance)
    {
        TemplateReset.Apply(template, instance);
        instance.Get<模块_伤害精灵>()?.初始化();
        instance.Get<模块_范围伤害精灵>()?.初始化();
        instance.Get<EffectCue>()?.Replay();
    }

    public void 开启对象池(bool 开关) => 是否加入对象池 = 开关;

    /// <summary>Ends the projectile: back into the pool, or for good.</summary>
    public void 销毁()
    {
        if (是否加入对象池)
        {
            Owner.Pool();
        }
        else
        {
            Owner.Destroy();
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        拖尾?.Clear();
    }

    protected override void OnDisabled()
    {
        if (对象池.GetValueOrDefault(Key)?.Count >= 池大小)
        {
            Owner.Destroy();
        }

        base.OnDisabled();
    }

    private static 伤害精灵对象池? Recycle(Template template, SceneObject? parent, Vector2 position, float? rotation)
    {
        var reused = template.Get<伤害精灵对象池>()?.Reuse(parent, position, rotation);
        if (reused is not null)
        {
            重置伤害精灵(template, reused.Owner);
        }

        return reused;
    }
}
