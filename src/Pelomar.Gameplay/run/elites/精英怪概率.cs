namespace Pelomar.Gameplay;

/// <summary>The level's chance of elites, which the strange liquid raises.</summary>
public sealed class 精英怪概率 : Component
{
    public float 精英怪出现概率;

    protected override void OnStart() => 检测是否增加();

    public void 检测是否增加()
    {
        if (Partners.Find<模块_事件总结>() is { 奇怪液体: true })
        {
            精英怪出现概率 += 0.05f;
        }
    }
}
