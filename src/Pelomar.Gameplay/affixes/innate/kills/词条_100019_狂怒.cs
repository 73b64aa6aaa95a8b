namespace Pelomar.Gameplay;

/// <summary>Gains 1 attack for each kill.</summary>
public sealed class 词条_100019_狂怒() : Affix(100019, "狂怒", AffixFlags.DefaultVisible)
{
    private void 击杀判断() => Add(攻击属性枚举.攻击力, 1f);
}
