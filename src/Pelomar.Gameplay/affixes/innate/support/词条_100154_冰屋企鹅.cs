namespace Pelomar.Gameplay;

/// <summary>Arriving while a toxic penguin (125) is on the field, its attacks poison for 5 a second over 10 seconds.</summary>
public sealed class 词条_100154_冰屋企鹅() : KinAffix(100154, "冰屋企鹅")
{
    private const int Partner = 125;
    private const float Seconds = 10f;

    private static readonly Vector4 Poison = new(5f, 0f, 0f, 0f);

    protected override bool IsKin(世界事件系统.场上单位信息类 placed) => placed.id == Partner;

    protected override void Reward() => 词条函数.状态.单位攻击造成状态(Owner, 状态枚举.中毒, Poison, Seconds);
}
