namespace Pelomar.Gameplay;

/// <summary>Its poison deals 3 more a tick, and the trap withstands 10 fewer enemies; removal gives those back not.</summary>
public sealed class 词条_56_浓缩精华() : StatusBoostAffix(56, "浓缩精华", 状态枚举.中毒, strength: 3f)
{
    public int 耐久加成 = -10;

    protected override void Apply()
    {
        base.Apply();
        Send(消息.增加耐久, 耐久加成);
    }
}
