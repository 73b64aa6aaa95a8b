namespace Pelomar.Gameplay;

/// <summary>Reflects the full damage of each hit.</summary>
public sealed class 词条_100122_刺猬机甲() : Perk(100122, "刺猬机甲")
{
    protected override void Apply() => Add(基本属性枚举.反伤, 1f);
}
