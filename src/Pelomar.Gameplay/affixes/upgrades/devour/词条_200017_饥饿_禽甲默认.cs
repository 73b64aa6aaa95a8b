namespace Pelomar.Gameplay;

/// <summary>
/// Takes one bite of itself a second after it arrives and makes one meal 25 seconds later of every friendly unit in
/// reach that its filters allow; nothing repeats.
/// </summary>
public sealed class 词条_200017_饥饿_禽甲默认() : HungerAffix(200017, "饥饿_禽甲默认")
{
    public bool 是否指定id;
    public List<int> 指定id列表 = [];
    public bool 是否单位分类;
    public List<单位分类枚举> 指定分类列表 = [];
    public bool 是否单位定位;
    public 单位定位枚举 指定定位;

    protected override void Apply()
    {
        After(吞噬周期, 吞噬触发);
        After(1f, 周期饥饿事件);
        After(1f, 饥饿效果实现);
    }

    protected override bool IsFood(模块_基本属性 unit) =>
        IsPrey(unit, 是否指定id, 指定id列表, 是否单位分类, 指定分类列表, 是否单位定位, 指定定位);

    protected override void 周期饥饿事件() => 词条函数.伤害与治疗.造成伤害(Owner, HungerDamage);
}
