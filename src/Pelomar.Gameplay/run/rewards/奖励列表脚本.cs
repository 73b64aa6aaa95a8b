namespace Pelomar.Gameplay;

/// <summary>The rewards that a level has collected, for the reward scene to pay out.</summary>
[LivesOn(常数类.命名_奖励列表)]
public sealed class 奖励列表脚本 : Component
{
    public int 金币奖励;
    public int 动力炉奖励;
    public int 炮台奖励;
    public int 升级词缀奖励;

    public void 增加金钱(int 数量) => 金币奖励 += 数量;

    public void 添加奖励数据(关卡奖励模版 关卡奖励)
    {
        金币奖励 += 关卡奖励.金币奖励;
        动力炉奖励 += 关卡奖励.动力奖励;
        炮台奖励 += 关卡奖励.禽甲奖励;
    }
}
