namespace Pelomar.Gameplay;

/// <summary>
/// Its poison deals 3 more a tick, and a trap withstands 10 fewer enemies; removal takes back the poison, not the wear.
/// A gun that poisons has no wear to pay.
/// </summary>
public sealed class 词条_56_浓缩精华() : StatusBoostAffix(56, "浓缩精华", 状态枚举.中毒, strength: 3f)
{
    public int 耐久加成 = -10;

    protected override void Apply()
    {
        base.Apply();
        TrySend(消息.增加耐久, 耐久加成);
    }
}
