namespace Pelomar.Gameplay;

/// <summary>Gains 2 block for every 1,000 health that the base car has when it arrives.</summary>
public sealed class 词条_301_基地力量() : Affix(301, "基地力量"), IForeseeable
{
    private const float BlockPerThousand = 2f;

    public SceneObject? 基地车;

    public (string Name, float Amount) Foresee(UnitFigures figures) => (nameof(加成属性枚举.格挡), BlockFrom(Partners.基地车));

    public void 增加攻击力()
    {
        if (基地车.IsAlive)
        {
            Add(基本属性枚举.护甲, BlockFrom(基地车));
        }
    }

    // Halves go to the even neighbour: 2,500 health counts as 2, 3,500 as 4.
    private static float BlockFrom(SceneObject? car) => car.IfAlive()?.Get<模块_基本属性>() is { } health
        ? BlockPerThousand * MathF.Round(health.当前生命值 / 1000f, MidpointRounding.ToEven)
        : 0f;

    protected override void Apply()
    {
        基地车 = Partners.基地车;
        增加攻击力();
    }
}
