namespace Pelomar.Gameplay;

/// <summary>Leaves a slick of oil every second, as large as itself.</summary>
public sealed class 词条_100134_钢铁蜗牛() : TrailSpawn(100134, "钢铁蜗牛", seconds: 1f)
{
    private Template? 生成物;

    protected override void Apply()
    {
        base.Apply();
        生成物 = 预制体.蜗牛机油;
    }

    protected override void 生成生成物()
    {
        // A unit is the host's to make, and the summon credits it to the snail.
        if (Summon(生成物) is { } slick)
        {
            slick.LocalScale = Owner.LocalScale;
        }
    }
}
