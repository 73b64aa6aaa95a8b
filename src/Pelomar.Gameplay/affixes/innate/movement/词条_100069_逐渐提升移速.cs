namespace Pelomar.Gameplay;

/// <summary>Gets faster every two seconds, until its speed passes 8.</summary>
public sealed class 词条_100069_逐渐提升移速() : Affix(155, "闪电犬")
{
    private const float TopSpeed = 8f;

    public float 移速加成 = 0.2f;

    protected override void Apply() => Every(0f, 2f, 增加属性);

    private void 增加属性()
    {
        if (移动属性?.当前移动速度 <= TopSpeed)
        {
            AddBaseSpeed(移速加成);
        }
    }
}
