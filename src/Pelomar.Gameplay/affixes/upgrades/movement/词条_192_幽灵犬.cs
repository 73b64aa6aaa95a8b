namespace Pelomar.Gameplay;

/// <summary>After a second it takes to the air and crosses obstacles.</summary>
public sealed class 词条_192_幽灵犬() : Affix(192, "幽灵犬")
{
    protected override void Apply() => After(1f, TakeOff);

    private void TakeOff()
    {
        基本属性.单位类型 = 单位类型枚举.飞行单位;
        if (Partners.Peek<导航管理器>() is { } 导航)
        {
            Get<PathAgent>()?.Map = 导航.空中导航地图;
        }
    }
}
