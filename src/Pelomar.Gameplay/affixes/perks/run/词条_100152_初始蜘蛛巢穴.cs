namespace Pelomar.Gameplay;

/// <summary>The first owned unit makes way for a spider nest, and the perk goes. An empty backpack only gains it.</summary>
public sealed class 词条_100152_初始蜘蛛巢穴() : Perk(100152, "初始蜘蛛巢穴", AffixFlags.Default)
{
    private const int SpiderNest = 22;

    protected override void Apply()
    {
        var run = 总结;
        if (run.当前拥有炮台.Count > 0)
        {
            run.删除炮台(0);
        }

        run.获得炮台(SpiderNest);
        Detach();
    }
}
