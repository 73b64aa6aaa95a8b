namespace Pelomar.Gameplay;

/// <summary>A trail that follows a bullet and ends with it.</summary>
public sealed class 词条_100119_狙击拖尾 : Component
{
    public SceneObject? 子弹位置;

    protected override void OnFrame()
    {
        if (子弹位置.IsAlive && 子弹位置.IsActive)
        {
            Position = 子弹位置.Position;
        }
        else
        {
            Owner.Destroy();
        }
    }
}
