namespace Pelomar.Gameplay;

/// <summary>A pooled number that floats up from a unit and vanishes.</summary>
public sealed class 显示精灵 : Component
{
    /// <summary>The numbers on show.</summary>
    public static readonly List<SceneObject> 显示精灵列表 = [];

    [Authored] public TextRenderer 显示的数字 = null!;
    public float 显示数字持续时间 = 0.5f;
    public float 显示数字上升速度 = 1f;

    private float secondsLeft;

    public void UI显示数字(float 伤害数值) =>
        显示的数字.Text = 伤害数值 == (int)伤害数值 ? Numerals.Of((int)伤害数值) : 伤害数值.ToString();

    public void UI显示数字(float 伤害数值, Colour 颜色)
    {
        显示的数字.Colour = 颜色;
        UI显示数字(伤害数值);
    }

    public void 关闭() => Owner.SetActive(false);

    protected override void OnEnabled()
    {
        显示精灵列表.Add(Owner);
        secondsLeft = 显示数字持续时间;
    }

    protected override void OnDisabled() => 显示精灵列表.Remove(Owner);

    protected override void OnFrame()
    {
        Position += new Vector2(0f, 显示数字上升速度 * Clock.Delta);
        secondsLeft -= Clock.Delta;
        if (secondsLeft <= 0f)
            关闭();
    }
}
