namespace Pelomar.Content;

/// <summary>Makes the faint preview readable on any ground: the unit in its own colours, on its footprint.</summary>
public sealed class PreviewDressing : Component
{
    [Authored] public 虚拟炮台显示 Preview = null!;
    [Authored] public SpriteRenderer Figure = null!;
    [Authored] public SpriteRenderer Ground = null!;

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        Figure.Sprite = Preview.炮台图片.Sprite;
        Ground.Size = Preview.炮台碰撞体.Size;
        Ground.Colour = (建造系统.是否能建造 ? Palette.Good : Palette.Danger).Faded(0.85f);
    }
}
