namespace Pelomar.Gameplay;

/// <summary>The first owned unit makes way for one of Apu's gorillas, and the perk goes. An empty backpack just gains the gorilla.</summary>
public sealed class 词条_100247_猩猩军队_初始禽甲() : Perk(100247, "猩猩军队_初始禽甲", AffixFlags.Default)
{
    public const int Gorilla = 996;

    protected override void Apply()
    {
        if (总结.当前拥有炮台.Count > 0)
        {
            总结.删除炮台(0);
        }

        总结.获得炮台(Gorilla);
        Detach();
    }
}
