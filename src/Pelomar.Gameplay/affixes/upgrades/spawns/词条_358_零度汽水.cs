namespace Pelomar.Gameplay;

/// <summary>Leaves a patch of ice every 5 seconds, as large as its unit and turned like it, made on every side alike.</summary>
public sealed class 词条_358_零度汽水() : ExhaustTrail(358, "零度汽水", seconds: 5f)
{
    public SceneObject? 生成对象;

    protected override Template Strip => 预制体.临时冰面;

    protected override void Apply()
    {
        base.Apply();
        生成对象 = Owner;
    }
}
