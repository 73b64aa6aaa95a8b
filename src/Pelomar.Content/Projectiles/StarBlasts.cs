using static Pelomar.Content.ProjectileArchetypes;

namespace Pelomar.Content;

/// <summary>What a nuclear plant star leaves when it goes off.</summary>
public static class StarBlasts
{
    /// <summary>
    /// The pinecone's blast without its fuse, at half its damage: nothing can step out of it, and a sixth of a wave
    /// early in the run, up to two thirds late, carries one. At the pinecone's full damage they broke every
    /// defence, and no autoplayed run of 核爆之夜 was won; at half, about a quarter are, as with the other modes of
    /// its price.
    /// </summary>
    public static readonly Template 爆炸_核爆松果核爆_无延迟 = Blast(nameof(爆炸_核爆松果核爆_无延迟), 2.6f, Effects.火焰爆炸, blast => blast
        .Deals(70f, 阵营.敌方));
}
