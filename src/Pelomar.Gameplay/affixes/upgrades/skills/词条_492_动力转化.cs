namespace Pelomar.Gameplay;

/// <summary>Every payout of the wheel also leaves a small power pickup.</summary>
public sealed class 词条_492_动力转化() : SkillEditAffix<词条_100212_幸运轮盘>(492, "动力转化", 0.1f)
{
    protected override void Edit(词条_100212_幸运轮盘 skill) => skill.是否动力转化 = true;
}
