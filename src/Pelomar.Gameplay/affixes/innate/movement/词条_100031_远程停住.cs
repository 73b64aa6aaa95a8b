namespace Pelomar.Gameplay;

/// <summary>Stands still while it shoots, and holds fire while the follow circle takes it along.</summary>
public sealed class 词条_100031_远程停住() : Affix(100031, "远程停住", AffixFlags.DefaultVisible)
{
    public bool 不远程停止;

    /// <summary>How long each shot stops it: one attack interval and the wind-up.</summary>
    public float 计时器 = 0.5f;

    private float 寻路停止距离;
    private int stops;

    private PathAgent? 寻路脚本 => Get<PathAgent>();

    public void 被吸引()
    {
        攻击属性?.是否被动攻击 = true;
        寻路脚本?.StoppingDistance = 0f;
    }

    public void 不被吸引()
    {
        攻击属性?.是否被动攻击 = false;
        寻路脚本?.StoppingDistance = 寻路停止距离;
    }

    protected override void Apply()
    {
        if (攻击属性 is { 攻击速度: > 0f } attack)
        {
            计时器 = (1f / attack.攻击速度) + attack.攻击前置时间;
        }

        寻路停止距离 = 寻路脚本?.StoppingDistance ?? 0f;
        OnRemoval(() => 移动属性?.改变百分比移速(stops));
    }

    private void 攻击发动()
    {
        if (不远程停止)
        {
            return;
        }

        stops++;
        移动属性?.改变百分比移速(-1f);
        After(计时器, static (词条_100031_远程停住 stop) => stop.恢复移动速度());
    }

    private void 恢复移动速度()
    {
        stops--;
        移动属性?.改变百分比移速(1f);
    }
}
