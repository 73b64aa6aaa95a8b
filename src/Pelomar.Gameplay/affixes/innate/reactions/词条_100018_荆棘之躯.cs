namespace Pelomar.Gameplay;

/// <summary>Bristles when hit, and the attacker takes twice the damage it dealt.</summary>
public sealed class 词条_100018_荆棘之躯() : Thorns(100018, "荆棘之躯", share: 2f)
{
    public Animator? 刺猬;

    protected override void 受到伤害(伤害数据包 hit)
    {
        base.受到伤害(hit);
        刺猬?.SetBool("是否受击", true);
        After(0.2f, static (词条_100018_荆棘之躯 hedgehog) => hedgehog.受击取消());
    }

    private void 受击取消() => 刺猬?.SetBool("是否受击", false);
}
