namespace Pelomar.Gameplay;

/// <summary>A spot of the older tutorial level that opens a dialog when the hero steps in.</summary>
public sealed class 触发区域 : Component
{
    public int 触发编号;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Name == 常数类.命名_玩家)
        {
            Partners.Find<教程关控制脚本>()?.对话框控制(触发编号);
        }
    }
}
