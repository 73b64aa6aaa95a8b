namespace Pelomar.Gameplay;

/// <summary>Lets an event react to what the run carries.</summary>
public sealed class 事件判定 : Component
{
    public void 判定是否有圆盘(Image 反馈)
    {
        if (Partners.Get<模块_事件总结>().圆盘)
        {
            反馈.Owner.SetActive(true);
        }
    }
}
