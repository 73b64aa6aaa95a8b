namespace Pelomar.Gameplay;

/// <summary>Its hits pull instead of push: a knock-back of strength −50, of the kind the unit already had.</summary>
public sealed class 词条_448_化肥记忆() : Affix(448, "化肥记忆")
{
    private const float Pull = -50f;

    protected override void Apply() => 触发效果();

    private void 触发效果()
    {
        if (攻击属性 is { } weapon)
        {
            weapon.是否击退 = true;
            weapon.击退参数.Z = Pull;
        }
    }
}
