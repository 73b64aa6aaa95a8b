namespace Pelomar.Gameplay;

/// <summary>Ways out of a won level, for buttons and animations.</summary>
public sealed class 通用切关卡结算脚本 : Component
{
    /// <summary>Shields the base car for as long as the ending plays.</summary>
    public bool 是否最终boss战;

    protected override void OnStart()
    {
        if (是否最终boss战 && Partners.基地车 is { } baseCar)
        {
            词条函数.属性.增加基本属性(baseCar, 基本属性枚举.抗性, 1f);
        }
    }

    public void 切换关卡结算() => Partners.世界.Send(消息.结算界面切换);

    public void 切换无尽模式() => Partners.世界.Send(消息.切换场景, SceneIds.Endless);
}
