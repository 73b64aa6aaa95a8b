namespace Pelomar.Gameplay;

/// <summary>A health bar that shows while its unit is hurt and turns red at low health.</summary>
public sealed class 模块_角色界面UI : Component
{
    private const float LowHealth = 0.2f;
    private const float SecondsShownAfterHit = 3f;

    [Authored] public BarRenderer 血条界面UI = null!;

    /// <summary>Anything drawn behind the bar that should come and go with it.</summary>
    public Renderer? 血条界面底UI;

    private 模块_基本属性 unit = null!;
    private float 血条显示倒计时;

    public bool 处于低血量 { get; private set; }

    /// <summary>Dims the bar, or brings it back, as a unit's own bar is.</summary>
    public void 血条改色(bool 是否改色) => 模块_生命显示.Dim(是否改色, 血条界面UI, 血条界面底UI);

    /// <summary>Shows the bar only for a while after each hit, unless health is low.</summary>
    public void 血条显示倒计时控制()
    {
        if (处于低血量)
        {
            return;
        }

        Show(血条显示倒计时 > 0f);
        血条显示倒计时 = MathF.Max(0f, 血条显示倒计时 - Clock.Delta);
    }

    protected override void OnStart() => unit = Require<模块_基本属性>();

    protected override void OnFrame() => 血条界面UI切换();

    private void 受到伤害(伤害数据包 packet) => 血条显示倒计时 = SecondsShownAfterHit;

    private void 血条界面UI切换()
    {
        血条界面UI.Amount = unit.当前生命值 / unit.当前生命值上限;
        血条界面UI出现控制(血条界面UI.Amount);
    }

    private void 血条界面UI出现控制(float share)
    {
        处于低血量 = share < LowHealth;
        血条界面UI.Colour = 处于低血量 ? Colour.Red : Colour.Green;
        Show(share < 1f);
    }

    private void Show(bool isShown)
    {
        血条界面UI.Enabled = isShown;
        血条界面底UI?.Enabled = isShown;
    }
}
