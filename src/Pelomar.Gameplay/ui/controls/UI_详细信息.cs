using static System.FormattableString;

namespace Pelomar.Gameplay;

/// <summary>The optional panel with the figures of the friendly unit that the mouse was last over.</summary>
public sealed class UI_详细信息 : Component
{
    private const float RefreshSeconds = 0.5f;

    public LayerMask layer = 294400;
    public bool 是否隐藏面板;
    [Authored] public SceneObject 详细信息 = null!;
    [Authored] public SceneObject 信息面板 = null!;
    [Authored] public Label 文本_名字 = null!;
    [Authored] public Label 文本_生命值 = null!;
    [Authored] public Label 文本_自我治疗 = null!;
    [Authored] public Label 文本_格挡 = null!;
    [Authored] public Label 文本_抗性 = null!;
    [Authored] public Label 文本_反伤 = null!;
    [Authored] public SceneObject 攻击面板 = null!;
    [Authored] public Label 文本_攻击力 = null!;
    [Authored] public Label 文本_攻击速度 = null!;
    [Authored] public Label 文本_攻击范围 = null!;
    [Authored] public Label 文本_暴击率 = null!;
    [Authored] public Label 文本_暴击倍率 = null!;
    [Authored] public Label 文本_穿透 = null!;
    [Authored] public Label 文本_额外弹丸 = null!;

    /// <summary>By rarity.</summary>
    public List<Colour> 品质颜色 = [常数类.颜色_品质粗糙, 常数类.颜色_品质普通, 常数类.颜色_品质精良, 常数类.颜色_品质史诗, 常数类.颜色_品质传说];

    public SceneObject? 当前观察单位;

    public void 修改是否隐藏面板(bool 是否) => 是否隐藏面板 = 是否;

    // On the real clock, so that the panel keeps up with the pointer while build mode slows the game down.
    protected override void OnStart() => EveryRealTime(RefreshSeconds, RefreshSeconds, 查看详细信息);

    // Debuffs that take back what a unit had leave a hair below zero, which is to read as 0% and not as "-0%".
    private static string Percent(float share) => Invariant($"{MathF.Round(share * 100f, 2) + 0f:0.##}%");

    private static string NameOf(模块_基本属性 unit) =>
        unit.HasRole(单位定位枚举.基地) ? Texts.General("基地车")
        : unit.HasRole(单位定位枚举.玩家) ? Texts.General("角色")
        : unit.名称();

    private void 查看详细信息()
    {
        if (是否隐藏面板)
        {
            return;
        }

        详细信息.SetActive(设置管理器.是否详细信息);
        if (!详细信息.IsActiveSelf || Camera.Main is not { } camera)
        {
            return;
        }

        var found = Physics.OverlapPoint(camera.ScreenToWorld(Input.Mouse.Position), layer)?.Get<模块_基本属性>();
        if (found is { 当前阵营: 阵营.友方 or 阵营.中立友方 } or { Owner.Name: 常数类.命名_基地车 })
        {
            当前观察单位 = found.Owner;
        }

        更新信息();
    }

    private void 更新信息()
    {
        信息面板.SetActive(当前观察单位.IsAlive);
        if (!当前观察单位.IsAlive)
        {
            return;
        }

        ShowDefence(当前观察单位.Require<模块_基本属性>());
        攻击面板.SetActive(当前观察单位.Has<模块_攻击属性>());
        if (当前观察单位.TryGet<模块_攻击属性>(out var weapon))
        {
            ShowAttack(weapon, 当前观察单位.Get<模块_攻击详细属性>());
        }
    }

    private void ShowDefence(模块_基本属性 unit)
    {
        文本_名字.Text = NameOf(unit);
        文本_名字.Colour = (uint)unit.稀有度 < 品质颜色.Count ? 品质颜色[(int)unit.稀有度] : Colour.White;
        // A unit that has died is made untouchable for the moment it takes to leave: it has nothing left, not endless.
        文本_生命值.Text = unit.HasFallen ? Numerals.Of(0) : unit.是否无敌 ? "∞" : Numerals.Whole(unit.当前生命值);
        文本_自我治疗.Text = Numerals.Plain(unit.当前生命再生);
        文本_格挡.Text = Numerals.Whole(unit.当前格挡值);
        文本_抗性.Text = Percent(unit.当前抗性);
        文本_反伤.Text = Percent(unit.当前反伤值);
    }

    private void ShowAttack(模块_攻击属性 weapon, 模块_攻击详细属性? crits)
    {
        文本_攻击力.Text = Numerals.Whole(weapon.当前攻击力);
        文本_攻击速度.Text = CardPart.Interval(weapon.当前攻击速度);
        文本_攻击范围.Text = Invariant($"{weapon.当前攻击范围:F1}");
        // A shot with a negative pierce count is never stopped by the enemies it passes through.
        文本_穿透.Text = weapon.穿透数量 < 0 ? "∞" : Numerals.Of(weapon.穿透数量);
        文本_额外弹丸.Text = Numerals.Of(weapon.额外弹丸数量);
        文本_暴击率.Text = Percent(crits?.当前暴击率 ?? 0f);
        文本_暴击倍率.Text = Percent((crits?.当前暴击倍率 ?? 0f) + 1f);
    }
}
