namespace Pelomar.Gameplay;

/// <summary>Walks faster, and leaves a trail of lava every second, as large as itself.</summary>
public sealed class 词条_194_滚烫步伐() : TrailSpawn(194, "滚烫步伐", seconds: 1f)
{
    public float 移速加成;
    public Template? 生成物;

    protected override void Apply()
    {
        base.Apply();
        生成物 = 预制体.熔岩带;
        增加属性();
    }

    private void 增加属性() => AddBaseSpeed(移速加成);

    protected override void 生成生成物() => Summon(生成物)?.LocalScale = Owner.LocalScale;
}
