namespace Pelomar.Gameplay;

/// <summary>The unit can no longer be healed.</summary>
public sealed class 词条_100_犀牛铁皮() : StatAffix(100, "犀牛铁皮")
{
    protected override void Apply()
    {
        base.Apply();
        基本属性.是否受到治疗 = false;
    }
}
