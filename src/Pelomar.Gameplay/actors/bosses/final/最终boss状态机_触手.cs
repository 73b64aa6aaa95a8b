namespace Pelomar.Gameplay;

/// <summary>Passes the calls of the main tentacle's clips on to the final boss.</summary>
public sealed class 最终boss状态机_触手 : Component
{
    [Authored] public 最终boss状态机 状态机 = null!;

    public void 投掷实现() => 状态机.投掷实现();

    public void 汽车出现() => 状态机.汽车出现();
}
