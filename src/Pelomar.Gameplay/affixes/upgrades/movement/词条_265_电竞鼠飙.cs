namespace Pelomar.Gameplay;

/// <summary>Counts as a flier, and so passes over other units.</summary>
public sealed class 词条_265_电竞鼠飙() : StatAffix(265, "电竞鼠飙")
{
    protected override void Apply()
    {
        base.Apply();
        基本属性.单位类型 = 单位类型枚举.飞行单位;
    }
}
