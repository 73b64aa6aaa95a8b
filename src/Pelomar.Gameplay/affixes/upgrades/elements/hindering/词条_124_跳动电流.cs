/*
 * Hands Add a callback that lengthens the shock by 数值加成, skipped while 攻击详细属性 is null.
 */
namespace Pelomar.Gameplay;

/// <summary>Its shock lasts 2 seconds longer.</summary>
public sealed class 词条_124_跳动电流() : Affix(124, "跳动电流")
{
    public 状态枚举 加成状态 = 状态枚举.感电;
    public float 数值加成 = 2f;

    protected override void Apply() => Add(by => 攻击详细属性?.增加状态时间加成(加成状态, by), 数值加成);
}
