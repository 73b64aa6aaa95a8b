using static Pelomar.Content.ProjectileArchetypes;

namespace Pelomar.Content;

/// <summary>What a nuclear plant star leaves when it goes off.</summary>
public static class StarBlasts
{
    public static readonly Template 爆炸_核爆松果核爆_无延迟 = Blast(nameof(爆炸_核爆松果核爆_无延迟), 2.6f, Effects.火焰爆炸, blast => blast
        .Deals(140f, 阵营.敌方)
        .With<EffectCue>(cue => cue.Scale = 3.4f));
}
