namespace Pelomar.Gameplay;

/// <summary>Poisons 5 harder, for good, and sets a hot-pot mushroom loose where it falls.</summary>
public sealed class 词条_391_植物武装火锅毒菇() : PlantAffix(391, "植物武装火锅毒菇")
{
    private readonly 状态枚举 加成状态 = 状态枚举.中毒;

    public float 数值加成 = 5f;

    protected override Template? Plant => 预制体.火锅菇;

    protected override void Apply()
    {
        if (攻击详细属性 is not { } profile)
        {
            return;
        }

        profile[加成状态].变化属性效果.X += 数值加成;
        profile.运算加成(加成状态);
    }
}
