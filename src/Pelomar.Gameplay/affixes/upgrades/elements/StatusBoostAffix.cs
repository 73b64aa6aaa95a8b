namespace Pelomar.Gameplay;

/// <summary>Strengthens one status that the unit inflicts. Removal takes back the strength, not the time.</summary>
public abstract class StatusBoostAffix(int id, string name, 状态枚举 status, float strength = 0f, float seconds = 0f)
    : StatAffix(id, name)
{
    public 状态枚举 加成状态 = status;
    public float 数值加成 = strength;

    protected override void Apply()
    {
        base.Apply();
        Add(by => 攻击详细属性?.增加状态效果加成(加成状态, Vector4.UnitX * by), 数值加成);
        攻击详细属性?.增加状态时间加成(加成状态, seconds);
    }
}
