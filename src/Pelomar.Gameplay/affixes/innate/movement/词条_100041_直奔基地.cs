namespace Pelomar.Gameplay;

/// <summary>Marches on the base car and ignores everything else.</summary>
public sealed class 词条_100041_直奔基地() : MarchingOrder(100041, "直奔基地")
{
    private const int RushPriority = 40;

    protected override SceneObject? Goal => Partners.基地车;

    /// <summary>Makes a unit go for the base car over every wall.</summary>
    public static void SendThroughTheAir(SceneObject unit)
    {
        unit.Add<词条_100041_直奔基地>();
        unit.Get<模块_基本属性>()?.单位类型 = 单位类型枚举.飞行单位;
        unit.Get<模块_移动>()?.ChooseMap();
        unit.Get<PathAgent>()?.AvoidancePriority = RushPriority;
    }
}
