namespace Pelomar.Gameplay;

/// <summary>The first owned unit takes one upgrade fewer; an empty backpack is left alone. Then it goes.</summary>
public sealed class 词条_100157_工匠精神_初始禽甲处理() : Perk(100157, "工匠精神_初始禽甲处理", AffixFlags.Default)
{
    protected override void Apply()
    {
        总结.当前拥有炮台.FirstOrDefault()?.强化上限 -= 1;
        Detach();
    }
}
