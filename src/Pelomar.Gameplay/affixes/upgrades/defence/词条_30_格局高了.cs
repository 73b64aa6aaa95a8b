namespace Pelomar.Gameplay;

/// <summary>Twice the base health, but it starts with 500 at most.</summary>
public sealed class 词条_30_格局高了() : Affix(30, "格局高了"), IForeseeable
{
    public float Delay => 0.08f;

    public (string Name, float Amount) Foresee(UnitFigures figures) => (nameof(加成属性枚举.生命值), figures.Unit.生命值);

    protected override void Apply() => After(Delay, 增加属性);

    private void 增加属性()
    {
        var 暂存生命 = 基本属性.生命值;
        Add(by => 基本属性.设定生命值(基本属性.生命值 + by), 暂存生命);
        基本属性.当前生命值 = 500f;
    }
}
