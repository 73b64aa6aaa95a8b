namespace Pelomar.Gameplay;

/// <summary>Makes a ranged walker stand still for each shot.</summary>
public sealed class 词条_100031_远程停住() : Affix(100031, "远程停住", AffixFlags.Default | AffixFlags.Visible)
{
    public bool 不远程停止;

    private PathAgent? 寻路脚本;
    private float 寻路停止距离;
    private float 计时器 = 0.5f;

    /// <summary>Inside the follow circle it holds its fire and walks right up to the circle's point.</summary>
    public void 被吸引() => SetAttracted(true);

    public void 不被吸引() => SetAttracted(false);

    protected override void Apply()
    {
        if (攻击属性 is { } attack)
            计时器 = 1f / attack.攻击速度 + attack.攻击前置时间;

        寻路脚本 = Get<PathAgent>();
        寻路停止距离 = 寻路脚本?.StoppingDistance ?? 0f;
    }

    private void SetAttracted(bool isAttracted)
    {
        攻击属性?.是否被动攻击 = isAttracted;
        寻路脚本?.StoppingDistance = isAttracted ? 0f : 寻路停止距离;
    }

    private void 攻击发动()
    {
        if (不远程停止)
            return;

        移动属性?.改变百分比移速(-1f);
        After(计时器, 恢复移动速度);
    }

    private void 恢复移动速度() => 移动属性?.改变百分比移速(1f);
}
