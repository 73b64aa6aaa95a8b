namespace Pelomar.Gameplay;

/// <summary>Hurts every other friend within its attack range by 5 each second, and once more when it dies.</summary>
public sealed class 词条_121_一山不容二虎() : AuraAffix(121, "一山不容二虎")
{
    private const float Damage = 5f;

    // A fallen tiger's body hurts nobody on the clock: its death has a pass of its own.
    public void 光环效果()
    {
        if (!基本属性.HasDied)
        {
            AffectFriends();
        }
    }

    public void 死亡触发() => AffectFriends();

    protected override void Apply()
    {
        base.Apply();
        Every(0f, 1f, 光环效果);
    }

    protected override void Affect(模块_光环.距离单元 friend)
    {
        if (friend.单位 != Owner)
        {
            friend.单位.Send(消息.受到伤害, Damage);
        }
    }
}
