namespace Pelomar.Gameplay;

/// <summary>Leaves a 30-second strip of lava every 2.5 seconds.</summary>
public sealed class 词条_292_尾气超标() : ExhaustTrail(292, "尾气超标")
{
    public SceneObject? 生成对象;

    protected override Template Strip => 预制体.熔岩带_30秒;

    protected override void Apply()
    {
        base.Apply();
        生成对象 = Owner;
    }
}
