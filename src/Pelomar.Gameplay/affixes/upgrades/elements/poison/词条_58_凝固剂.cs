namespace Pelomar.Gameplay;

/// <summary>The trap withstands 10 more enemies, and its poison lasts a second longer.</summary>
public sealed class 词条_58_凝固剂() : StatusTimeAffix(58, "凝固剂", 状态枚举.中毒, seconds: 1f)
{
    public int 耐久加成 = 10;

    protected override void Apply()
    {
        base.Apply();
        Send(消息.增加耐久, 耐久加成);
    }
}
