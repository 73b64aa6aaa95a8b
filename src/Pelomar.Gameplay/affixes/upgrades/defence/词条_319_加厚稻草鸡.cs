namespace Pelomar.Gameplay;

/// <summary>
/// Its health is a lottery: anything from next to nothing to three times the usual. In co-op the host draws it and
/// tells the client's copy.
/// </summary>
public sealed class 词条_319_加厚稻草鸡() : StatAffix(319, "加厚稻草鸡")
{
    protected override void Apply() =>
        UnitRolls.ShareFactor($"{常数类.联机广播Key_随机生命值}{数据.id}", this, 0.0005f, 3f, factor =>
        {
            基本属性.设定生命值(基本属性.生命值 * factor);
            base.Apply();
        });
}
