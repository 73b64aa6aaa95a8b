namespace Pelomar.Gameplay;

/// <summary>Reddens a mine when it is hit, for players who have turned damage numbers off.</summary>
public sealed class 模块_矿山受击反馈 : Component
{
    private static readonly Colour HitTint = Colour.Bytes(255, 216, 216);

    private void 受到伤害()
    {
        if (!设置管理器.是否隐藏伤害数字)
        {
            return;
        }

        Tint(HitTint);
        After(0.15f, static (模块_矿山受击反馈 mine) => mine.受伤结束());
    }

    private void 受伤结束() => Tint(Colour.White);

    private void Tint(Colour colour) => Owner.GetInChildren<SpriteRenderer>()?.Colour = colour;
}
