namespace Pelomar.Gameplay;

/// <summary>Gives a bullet a trail of its own each time it is fired.</summary>
public sealed class 词条_100118_生成拖尾 : Component
{
    [Authored] public Template 拖尾 = null!;

    protected override void OnEnabled() => 拖尾.Create(Position, Owner.Rotation).Require<词条_100119_狙击拖尾>().子弹位置 = Owner;
}
