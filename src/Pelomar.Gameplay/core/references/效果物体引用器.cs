namespace Pelomar.Gameplay;

/// <summary>The templates that effects, affixes and skills create, wired once for the whole level.</summary>
[LivesOn(常数类.命名_世界)]
public sealed partial class 效果物体引用器 : Component
{
    public 特效引用类 特效 = new();
    public 预制体引用类 预制体 = new();
    public 显示精灵引用类 显示精灵 = new();

    /// <summary>Gives a summon its summoner's inheritable upgrades, once its own components have started.</summary>
    public void 召唤物继承词条(SceneObject 物体, SceneObject 母体) => Run(召唤物继承词条协程(物体, 母体));

    public IEnumerator<Wait> 召唤物继承词条协程(SceneObject 物体, SceneObject 母体)
    {
        yield return Wait.NextFrame;

        // The summoner may have died in the meantime: its upgrades can still be read.
        if (!物体.IsAlive || Partners.Peek<总结脚本>() is null || 母体.Get<模块_基本属性>() is not { } parent)
        {
            yield break;
        }

        词条函数.赋予词条(物体, Partners.词缀库.可继承词条(parent.强化词条列表, false), false);
    }

    public void 召唤衍生物(Template 召唤物预制体, int 母体, Vector2 位置) => 召唤物预制体.Create(位置);
}
