namespace Pelomar.Gameplay;

/// <summary>A training dummy that shows the damage it has taken, in all and for each whole second.</summary>
public sealed class 模块_测试稻草人 : UnitComponent
{
    [Authored] public TextRenderer 总输出UI = null!;
    [Authored] public TextRenderer DPSUI = null!;

    public float 总输出;
    public float DPS;
    public float 运行时间;

    private float time;

    public void 获取时间()
    {
        time += Clock.Delta;
        运行时间 = MathF.Floor(time);
    }

    protected override void OnFrame()
    {
        获取时间();
        总输出 = 基本属性.生命值 - 基本属性.当前生命值;
        DPS = 总输出 / MathF.Max(运行时间, 1f);
        总输出UI.Text = 总输出.ToString("0.#");
        DPSUI.Text = DPS.ToString("0.#");
    }
}
