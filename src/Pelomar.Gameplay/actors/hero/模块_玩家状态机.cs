/*
 * Each frame the owner's copy compares the walk input, build mode and side of the aim with what it
 * last sent, and only a change goes out. It travels as a command that relays the value in a remote
 * call, and only the remote calls touch the animators and scales. A shot has no state to compare,
 * so each one is sent.
 */
namespace Pelomar.Gameplay;

/// <summary>Drives the hero's animations and facing; in co-op the owner sends whatever changes.</summary>
public sealed class 模块_玩家状态机 : HeroModule
{
    [Authored] public Animator 玩家身体 = null!;
    [Authored] public Animator 枪动画 = null!;

    /// <summary>Flipped sideways to face the aim.</summary>
    [Authored] public SceneObject 玩家位置 = null!;

    /// <summary>Flipped over, so that a gun pointing left is not upside down.</summary>
    [Authored] public SceneObject 枪位置 = null!;

    /// <summary>
    /// These three hold what the owner last sent; copies that are not owned leave them at their
    /// defaults.
    /// </summary>
    private bool 是否移动;
    private bool 是否建造;
    private float 相对位置;

    private 模块_玩家_移动 玩家移动 => field ??= Require<模块_玩家_移动>();

    private 模块_玩家_攻击 玩家攻击 => field ??= Require<模块_玩家_攻击>();

    protected override void OnFrame()
    {
        if (!IsOwned)
        {
            return;
        }

        状态机切换();
        玩家方向切换();
    }

    private void 状态机切换()
    {
        // This follows the input and not the speed, so a conveyor's push alone starts no walk.
        移动动画(玩家移动.HasInput);
        建造动画(建造系统.是否建造模式);
    }

    private void 移动动画(bool 值)
    {
        if (值 != 是否移动)
        {
            Network.Call(移动动画_cmd, 是否移动 = 值);
        }
    }
    private void 建造动画(bool 值)
    {
        if (值 != 是否建造)
        {
            Network.Call(建造动画_cmd, 是否建造 = 值);
        }
    }

    private void 玩家方向切换() => 方向切换(MathF.Sign(玩家攻击.瞄准方向.X));

    private void 方向切换(float 值)
    {
        // An aim without a sideways part gives 0 and keeps the last facing.
        if (值 != 0f && 值 != 相对位置)
        {
            Network.Call(方向切换_cmd, 相对位置 = 值);
        }
    }

    private void 攻击发动()
    {
        if (IsOwned)
        {
            Network.Call(攻击动画_cmd);
        }
    }

    [Command]
    private void 移动动画_cmd(bool 值) => Network.Call(移动动画_rpc, 值);

    [RemoteCall]
    private void 移动动画_rpc(bool 值) => 玩家身体.SetBool(AnimationFlags.是否移动, 值);

    [Command]
    private void 建造动画_cmd(bool 值) => Network.Call(建造动画_rpc, 值);

    [RemoteCall]
    private void 建造动画_rpc(bool 值) => 玩家身体.SetBool(AnimationFlags.是否建造, 值);

    [Command]
    private void 攻击动画_cmd() => Network.Call(攻击动画_rpc);

    [RemoteCall]
    private void 攻击动画_rpc() => 枪动画.SetTrigger(AnimationFlags.是否攻击);

    [Command]
    private void 方向切换_cmd(float 值) => Network.Call(方向切换_rpc, 值);

    [RemoteCall]
    private void 方向切换_rpc(float 值)
    {
        // An aim to the left gives -1: the body's scale becomes (-1, 1) and the gun's (1, -1).
        var side = 值 < 0f ? -1f : 1f;
        玩家位置.LocalScale = new Vector2(side, 1f);
        枪位置.LocalScale = new Vector2(1f, side);
    }
}
