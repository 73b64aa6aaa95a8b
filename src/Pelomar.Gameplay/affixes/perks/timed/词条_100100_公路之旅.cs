namespace Pelomar.Gameplay;

/// <summary>Reaches across the whole field, and its attack grows by 1 for every 100 health it has.</summary>
public sealed class 词条_100100_公路之旅() : Perk(100100, "公路之旅", AffixFlags.Default)
{
    public float 基础攻击力;

    private const float Reach = 9999f;
    private const float Interval = 0.5f;

    protected override void Apply()
    {
        if (攻击属性 is { } attack)
        {
            (attack.攻击范围, attack.当前攻击范围) = (Reach, Reach);
            基础攻击力 = attack.攻击力;
        }

        Every(Interval, Interval, 攻击力更新);
    }

    private void 攻击力更新()
    {
        var bonus = (Get<模块_基本属性>()?.当前生命值 ?? 0f) / 100f;
        攻击属性?.攻击力 = 基础攻击力 + bonus;
    }
}
