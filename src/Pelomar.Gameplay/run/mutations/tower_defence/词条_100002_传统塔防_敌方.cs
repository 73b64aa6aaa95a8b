namespace Pelomar.Gameplay;

/// <summary>Lets an enemy squeeze through the maze, and slows one that flies over it.</summary>
public sealed class 词条_100002_传统塔防_敌方 : Trait
{
    protected override void OnStart()
    {
        After(1.5f, 延迟碰撞缩小);
        飞行敌人减少移速();
    }

    private void 延迟碰撞缩小() => Get<PathAgent>()?.AvoidanceRadius = 0.2f;

    private void 飞行敌人减少移速()
    {
        if (基本属性?.单位类型 == 单位类型枚举.飞行单位)
        {
            增加移动属性(Owner, 移动属性枚举.百分比移动速度, -0.4f);
        }
    }
}
