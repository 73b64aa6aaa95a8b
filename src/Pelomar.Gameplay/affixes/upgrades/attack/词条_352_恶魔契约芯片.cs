namespace Pelomar.Gameplay;

/// <summary>
/// Every shot costs the unit a hit of 10 on itself, which its resistance and block soften and which all its reactions
/// to being hurt hear, as they hear any other hit.
/// </summary>
public sealed class 词条_352_恶魔契约芯片() : Affix(352, "恶魔契约芯片", AffixFlags.Visible)
{
    private const float Price = 10f;

    private void 攻击发动() => Send(消息.受到伤害, Price);
}
