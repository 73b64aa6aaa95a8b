namespace Pelomar.Gameplay;

/// <summary>Half as much health again.</summary>
public sealed class 词条_106_机械身体() : StatAffix(106, "机械身体")
{
    protected override void Apply()
    {
        base.Apply();
        Add(基本属性枚举.百分比生命上限, 0.5f);
    }
}
