namespace Pelomar.Gameplay;

/// <summary>A fifth more health and a quicker step.</summary>
public sealed class 词条_100050_工程狮被动() : Affix(100050, "工程狮被动", AffixFlags.Default | AffixFlags.Lasting)
{
    protected override void Apply()
    {
        Add(基本属性枚举.生命值上限, (基本属性.变化生命值 + 基本属性.生命值) * 0.2f);
        AddBaseSpeed(1f);
    }
}
