namespace Pelomar.Gameplay;

/// <summary>Every hit the wheel's unit takes is one point of the wheel's progress.</summary>
public sealed class 词条_490_能力移除() : Affix(490, "能力移除")
{
    private void 受到伤害() => Send(消息.被动增加进度);
}
