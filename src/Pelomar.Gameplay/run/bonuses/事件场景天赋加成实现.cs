namespace Pelomar.Gameplay;

/// <summary>Lets a choice of an event scene grant a talent.</summary>
public sealed class 事件场景天赋加成实现 : Component
{
    public void 添加天赋(int 天赋id)
    {
        if (Partners.Get<数据库_角色天赋>().查询角色天赋(天赋id) is { } talent)
        {
            Partners.总结.获得天赋(talent);
        }
        else
        {
            Log.Warning($"天赋库中没有天赋{天赋id}");
        }
    }
}
