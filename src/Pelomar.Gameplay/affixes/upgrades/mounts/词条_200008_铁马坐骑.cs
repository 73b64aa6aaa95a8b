namespace Pelomar.Gameplay;

/// <summary>
/// A steed: when it is placed, the hero leaps onto it, safe for a second, and it fires one shot along the leap.
/// Every later shot of it flies the same line, from where the hero stood to the steed.
/// </summary>
public sealed class 词条_200008_铁马坐骑() : Affix(200008, "铁马坐骑")
{
    private const float SafeSeconds = 1f;

    public 模块_攻击? 攻击;
    public Vector2 原玩家位置;
    public Vector2 目标玩家位置;
    public 模块_玩家_死亡? 玩家死亡脚本;

    private bool heroIsSafe;

    public void 战吼()
    {
        // In co-op a partner's steed takes the partner's hero.
        var owner = OwnerView.Of(基本属性);
        var isOwners = owner.IsLocal;
        if (owner.Hero is not { } hero)
        {
            return;
        }

        (原玩家位置, 目标玩家位置) = (hero.Position, Position);
        攻击 = 攻击模块;
        攻击?.触发一次攻击();
        攻击?.事件_子弹生成.Add(子弹操作);

        // The owner's side moves its hero; the other sees the leap through the hero's own sync, but for the host's copy of
        // a fallen partner, which the host moves itself. The host, which decides what hurts every hero, keeps the
        // partner's safe as well.
        模块_玩家_移动.Carry(hero, 目标玩家位置, isOwners);
        if (!isOwners && !Coop.IsHost)
        {
            return;
        }

        玩家死亡脚本 = hero.Get<模块_玩家_死亡>();
        if (玩家死亡脚本 is null or { 是否玩家死亡: true })
        {
            return;
        }

        玩家死亡脚本.玩家进入无敌();
        heroIsSafe = true;
        After(SafeSeconds, 玩家延迟退出无敌);
    }

    public void 玩家延迟退出无敌()
    {
        if (!heroIsSafe)
        {
            return;
        }

        heroIsSafe = false;
        玩家死亡脚本.IfAlive()?.玩家取消无敌();
    }

    public void 子弹操作(SceneObject 子弹)
    {
        var line = 目标玩家位置 - 原玩家位置;
        子弹.Position = 原玩家位置;
        if (line != Vector2.Zero)
        {
            子弹.Rotation = line.Normalised.Angle;
        }

        if (子弹.Get<模块_伤害精灵_飞行>() is { 飞行速度: > 0f } flight && 子弹.Get<模块_伤害精灵>() is { } sprite)
        {
            sprite.生命周期 = Vector2.Distance(原玩家位置, 目标玩家位置) / flight.飞行速度;
        }
    }

    protected override void Apply() => 战吼();

    // A steed lost within the second must not leave the hero invulnerable for good.
    protected override void OnDisabled()
    {
        攻击.IfAlive()?.事件_子弹生成.Remove(子弹操作);
        玩家延迟退出无敌();
    }

    public void 攻击发动()
    {
    }
}
