namespace Pelomar.Gameplay;

/// <summary>Gains 1,000 health for each iron turtle its owner has.</summary>
public sealed class 词条_314_龟龟() : BackpackAffix(314, "龟龟", 11)
{
    protected override (string Kind, float Amount) Gift => (nameof(加成属性枚举.生命值), 1000f);

    protected override void Grow() => Add(基本属性枚举.生命值上限, 1000f);
}
