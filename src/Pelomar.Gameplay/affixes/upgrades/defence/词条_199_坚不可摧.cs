namespace Pelomar.Gameplay;

/// <summary>A unit that arrives with under 600 health gains 30 block for good.</summary>
public sealed class 词条_199_坚不可摧() : Affix(199, "坚不可摧"), IForeseeable
{
    private const float WeakHealth = 600f;
    private const float Block = 30f;

    public float Delay => 0.1f;

    // It looks at the health it stands at a moment after it arrives, when its upgrades' and the run's bonuses have
    // raised it.
    public (string Name, float Amount) Foresee(UnitFigures figures) =>
        (nameof(加成属性枚举.格挡), figures.Find(加成属性枚举.生命值) is { } health && health.Current + 生命值加成 < WeakHealth ? Block : 0f);

    public float 生命值加成;
    public float 格挡加成;

    public void 增加属性()
    {
        Add(基本属性枚举.生命值上限, 生命值加成);
        Add(基本属性枚举.护甲, 格挡加成);
    }

    public void 延迟实现()
    {
        if (基本属性.当前生命值 >= WeakHealth)
        {
            return;
        }

        基本属性.变化格挡值 += Block;
        基本属性.运算格挡值();
        BattleCry();
    }

    protected override void Apply()
    {
        增加属性();
        After(Delay, 延迟实现);
    }
}
