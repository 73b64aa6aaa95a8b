namespace Pelomar.Gameplay;

/// <summary>A list of numbered cells that remembers which are selected. Its owner says what they stand for.</summary>
public sealed class 背包类预制体脚本 : Component
{
    public ScrollView? 滚动矩形;
    [Authored] public SceneObject 添加背包单元的位置 = null!;

    /// <summary>Where the cells put their simple cards.</summary>
    public SceneObject? 浮动卡牌位置;

    /// <summary>What the cells' cards must not cover, such as the button that confirms the pick.</summary>
    public SceneObject? KeptClear;

    [Authored] public Template 背包类单元 = null!;
    public bool 是否允许多选;
    public List<SceneObject> 单元列表 = [];

    /// <summary>In the order they were selected; it outlasts a rebuild.</summary>
    public List<int> 当前已选单元 = [];

    /// <summary>For a list that allows several; below 1 there is no cap.</summary>
    public int 选择上限;

    public readonly CallbackList 事件_背包更新 = new();

    public int 背包占用数 => 单元列表.Count;

    public void 更新背包(int 单元数量)
    {
        清空单元列表();
        添加单元(单元数量);
        事件_背包更新.Raise();
    }

    public void 添加单元(int 单元数量)
    {
        for (var i = 0; i < 单元数量; i++)
        {
            AddCell(i);
        }
    }

    /// <summary>Appends a cell, which finds its unit by its place like any other.</summary>
    public void 添加单位(int 单位id) => AddCell(背包占用数);

    public void 清空单元列表() => 单元列表.DestroyAll();

    public void 选择单元(int 单元id)
    {
        if (!是否允许多选)
        {
            当前已选单元 = [单元id];
            Owner.Send(消息.选择改变);
            return;
        }

        if (!当前已选单元.Remove(单元id) && (选择上限 < 1 || 当前已选单元.Count < 选择上限))
        {
            当前已选单元.Add(单元id);
        }

        单元列表[单元id].Get<Toggle>()?.SetSilently(当前已选单元.Contains(单元id));
    }

    public void 获取单元模板(Template 单元) => 背包类单元 = 单元;

    public void 获取背包位置(SceneObject 位置) => 添加背包单元的位置 = 位置;

    // Named after the list and the index, as in "backpack3".
    private void AddCell(int index) => 单元列表.Add(背包类单元.Create(添加背包单元的位置, cell =>
    {
        cell.Named(Owner.Name + index).ScrollsWith(滚动矩形);
        cell.Get<Toggle>()?.Group = 是否允许多选 ? null : 添加背包单元的位置.Get<ToggleGroup>();
        cell.Require<背包类单元>().背包id号 = index;
        cell.Require<背包类单元>().获取背包类本体(this);
    }));
}
