namespace Pelomar.Gameplay;

/// <summary>
/// Strong while its owner's hero is down. The bonus is on from the start; from 0.2 seconds on it follows that hero
/// once found, and stays on for good when the owner has no hero on the field.
/// </summary>
public abstract class HeroDownAffix(int id, string name) : Affix(id, name)
{
    public SceneObject? 玩家;
    public 模块_玩家_死亡? 玩家死亡;

    /// <summary>True while the bonus is off.</summary>
    public bool 首次触发 = true;

    public void 开始狂暴()
    {
        if (!首次触发)
        {
            return;
        }

        Enrage(+1f);
        首次触发 = false;
    }

    public void 结束狂暴()
    {
        if (首次触发)
        {
            return;
        }

        Enrage(-1f);
        首次触发 = true;
    }

    public void 获取玩家()
    {
        玩家 = 世界事件系统.HeroOf(基本属性.所属玩家);
        玩家死亡 = 玩家?.Get<模块_玩家_死亡>();
    }

    protected override void Apply()
    {
        After(0.2f, 获取玩家);
        开始狂暴();
        OnRemoval(结束狂暴);
    }

    protected override void OnFrame()
    {
        if (玩家死亡.IfAlive() is not { } death)
        {
            return;
        }

        if (death.是否玩家死亡)
        {
            开始狂暴();
        }
        else
        {
            结束狂暴();
        }
    }

    /// <summary>Puts the bonus on (+1) or takes it off (-1).</summary>
    protected abstract void Enrage(float sign);
}
