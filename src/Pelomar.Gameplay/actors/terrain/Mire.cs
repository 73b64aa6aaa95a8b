namespace Pelomar.Gameplay;

/// <summary>Ground that slows the heroes who wade through it. No status can: those leave a hero's pace alone.</summary>
public sealed class Mire : Component
{
    /// <summary>The share of its speed that a hero loses.</summary>
    public float Drag;

    private readonly HashSet<SceneObject> waders = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Has<模块_玩家_移动>() && waders.Add(other.Owner))
        {
            增加移动属性(other.Owner, 移动属性枚举.百分比移动速度, -Drag);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (waders.Remove(other.Owner))
        {
            增加移动属性(other.Owner, 移动属性枚举.百分比移动速度, Drag);
        }
    }
}
