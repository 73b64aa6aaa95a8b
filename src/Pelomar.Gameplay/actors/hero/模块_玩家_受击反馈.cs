namespace Pelomar.Gameplay;

/// <summary>Turns the body red for a moment when it is hit.</summary>
public sealed class 模块_玩家_受击反馈 : Component
{
    private const float FlashSeconds = 0.15f;

    [Authored] public SpriteRenderer 玩家身体 = null!;

    /// <summary>Goes back to white instead of the colour that it started with.</summary>
    public bool 是否玩家;

    private Colour 原颜色;

    protected override void OnStart() => 原颜色 = 玩家身体.Colour.Quantised();

    private void 受到伤害()
    {
        Tint(Colour.Red);
        After(FlashSeconds, static (模块_玩家_受击反馈 flash) => flash.受伤结束());
    }

    private void 受伤结束() => Tint(是否玩家 ? Colour.White : 原颜色);

    // The opacity is left alone: it tells whether the hero is hidden or invulnerable.
    private void Tint(Colour colour) => 玩家身体.Colour = colour.WithAlpha(玩家身体.Colour.A);
}
