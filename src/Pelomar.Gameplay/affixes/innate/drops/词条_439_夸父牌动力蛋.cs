namespace Pelomar.Gameplay;

/// <summary>The power egg drops no power, but leaves a whole mine where it dies.</summary>
public sealed class 词条_439_夸父牌动力蛋() : Affix(439, "夸父牌动力蛋")
{
    protected override void Apply() => Get<词条_100179初代动力蛋>()?.是否夸父强化 = true;

    private void 死亡触发() => Summon(预制体.矿山_荒漠);
}
