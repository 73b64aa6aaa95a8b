namespace Pelomar.Gameplay;

/// <summary>Every other shot, on average, raises the base car's maximum health by 1% of the unit's attack, rounded up.</summary>
public sealed class 词条_398_以战养战() : Affix(398, "以战养战")
{
    private const int OneIn = 2;
    private const float Share = 0.01f;

    private SceneObject? 基地车;

    protected override void Apply() => 基地车 = Partners.基地车;

    private void 攻击发动()
    {
        if (攻击模块?.LastShot is null || !ChanceGate.Draw(OneIn) || 基地车.IfAlive() is not { } car || 攻击属性 is not { } weapon)
        {
            return;
        }

        词条函数.属性.增加基本属性(car, 基本属性枚举.生命值上限, MathF.Ceiling(weapon.当前攻击力 * Share));
    }
}
