namespace Pelomar.Gameplay;

/// <summary>Empties its list from the back when it starts.</summary>
public sealed class list删除测试 : Component
{
    public List<int> list = [];

    protected override void OnStart()
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            list.RemoveAt(i);
        }
    }
}
