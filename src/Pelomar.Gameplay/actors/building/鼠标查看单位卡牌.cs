namespace Pelomar.Gameplay;

/// <summary>The pointer that inspects and demolishes units.</summary>
public sealed class 鼠标查看单位卡牌 : Component
{
    public static bool 是否信息模式;

    protected override void OnStart() => 是否信息模式 = false;
}
