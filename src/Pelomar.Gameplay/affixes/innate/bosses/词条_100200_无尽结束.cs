namespace Pelomar.Gameplay;

/// <summary>Ends an endless run by destroying the base car.</summary>
public sealed class 词条_100200_无尽结束() : Affix(100200, "无尽结束", AffixFlags.Default)
{
    protected override void Apply()
    {
        if (Partners.基地车?.Get<模块_受伤>() is not { } baseCar)
        {
            return;
        }

        baseCar.实现伤害(1e10f);
        baseCar.Get<模块_死亡>()?.死亡实现();
    }
}
