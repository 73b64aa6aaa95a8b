namespace Pelomar.Gameplay;

/// <summary>Makes one status that the unit inflicts last longer; removal takes the time back.</summary>
public abstract class StatusTimeAffix(int id, string name, 状态枚举 status, float seconds) : StatAffix(id, name)
{
    public 状态枚举 加成状态 = status;
    public float 数值加成 = seconds;

    protected override void Apply()
    {
        base.Apply();
        增加加成();
    }

    private void 增加加成() => Add(by => 攻击详细属性?.增加状态时间加成(加成状态, by), 数值加成);
}
