namespace Pelomar.Gameplay;

/// <summary>Eats the nearest friendly units that its filters allow, up to a number, once, as it arrives.</summary>
public sealed class 词条_200015_吞噬_禽甲默认() : OnceDevour(200015, "吞噬_禽甲默认")
{
    public float 吞噬范围 = 3.5f;
    public int 吞噬数量 = 1;
    public bool 是否指定id;
    public List<int> 指定id列表 = [];
    public bool 是否单位分类;
    public List<单位分类枚举> 指定分类列表 = [];
    public bool 是否单位定位;
    public 单位定位枚举 指定定位;

    protected override void 吞噬触发() => Devour(吞噬范围, 吞噬数量, IsFood);

    private bool IsFood(模块_基本属性 unit) =>
        IsPrey(unit, 是否指定id, 指定id列表, 是否单位分类, 指定分类列表, 是否单位定位, 指定定位);
}
