namespace Pelomar.Gameplay;

/// <summary>The vending machine's mat: notes whose hero stands on it and charges the machine each physics step.</summary>
public sealed class 词条_100165_治疗售货机_触发区域()
    : MachinePad<词条_100164_治疗售货机>(100165, "治疗售货机_触发区域")
{
    /// <summary>[0] the mat at rest, [1] stepped on.</summary>
    public Sprite?[] 地垫 = [null, null];

    public 联机状态 激活玩家;

    protected override void Touched(词条_100164_治疗售货机 machine, 模块_基本属性 hero, Collider other)
    {
        激活玩家 = hero.所属玩家;
        machine.充能();
        Show(1);
    }

    protected override void Left() => Show(0);

    private void Show(int mat)
    {
        if (地垫[mat] is { } sprite && Get<SpriteRenderer>() is { } look)
        {
            look.Sprite = sprite;
        }
    }
}
