namespace Pelomar.Gameplay;

/// <summary>Gains 100 health for each point of power that the hero holds when it arrives.</summary>
public sealed class 词条_119_薪火相传() : Affix(119, "薪火相传"), IForeseeable
{
    public 模块_玩家_动力? 玩家动力;
    public 模块_光环? 光环;
    public float 生命值加成 = 100f;

    public (string Name, float Amount) Foresee(UnitFigures figures) =>
        (nameof(加成属性枚举.生命值), Partners.玩家?.Has<模块_玩家_动力>() == true ? 生命值加成 * 模块_玩家_动力.当前动力 : 0f);

    public void 增加属性()
    {
        玩家动力 = Partners.玩家?.Get<模块_玩家_动力>();
        if (玩家动力 is not null)
        {
            Add(基本属性枚举.生命值上限, 生命值加成 * 模块_玩家_动力.当前动力);
        }
    }

    protected override void Apply()
    {
        光环 = Get<模块_光环>();
        增加属性();
    }
}
