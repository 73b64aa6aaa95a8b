namespace Pelomar.Gameplay;

/// <summary>
/// Gains 100 health for each point of power that its owner's hero holds when it arrives, which is after paying for it.
/// </summary>
public sealed class 词条_119_薪火相传() : Affix(119, "薪火相传"), IForeseeable
{
    public 模块_玩家_动力? 玩家动力;
    public 模块_光环? 光环;
    public float 生命值加成 = 100f;

    public (string Name, float Amount) Foresee(UnitFigures figures)
    {
        var left = Partners.玩家?.Has<模块_玩家_动力>() == true ? 模块_玩家_动力.当前动力 - figures.Unit.花费 : 0f;
        return (nameof(加成属性枚举.生命值), 生命值加成 * Math.Max(0f, left));
    }

    public void 增加属性()
    {
        玩家动力 = Partners.玩家?.Get<模块_玩家_动力>();
        if (玩家动力 is not null)
        {
            // A pool that a price paid with the unit took below nothing gives nothing, and takes nothing either.
            Add(基本属性枚举.生命值上限, 生命值加成 * Math.Max(0f, OwnerView.Of(基本属性).Power));
        }
    }

    protected override void Apply()
    {
        光环 = Get<模块_光环>();
        增加属性();
    }
}
