namespace Pelomar.Gameplay;

/// <summary>Its nest hatches 2 seconds sooner, for 20 % of its health.</summary>
public sealed class 词条_144_专业生成核心() : NestPaceAffix(144, "专业生成核心", 2f, -0.2f, AffixFlags.DefaultVisible)
{
    protected override void Apply()
    {
        base.Apply();
        Add(基本属性枚举.抗性, 抗性加成);
    }
}
