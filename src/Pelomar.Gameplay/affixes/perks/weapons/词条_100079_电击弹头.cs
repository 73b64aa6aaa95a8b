namespace Pelomar.Gameplay;

/// <summary>Shots shock for 5 seconds, and attack is 50% higher.</summary>
public sealed class 词条_100079_电击弹头() : AmmunitionPerk(100079, "麻痹弹头")
{
    protected override void Apply()
    {
        Load(slot: 1, 状态枚举.感电, new(0.2f, 0f, 0f, 0f), seconds: 5f);
        Add(攻击属性枚举.百分比攻击力, 0.5f);
    }
}
