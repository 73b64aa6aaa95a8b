namespace Pelomar.Gameplay;

/// <summary>A temporary unit lasts 10 seconds longer, and its time starts afresh.</summary>
public sealed class 词条_376_全息海盗宝藏() : Affix(376, "全息海盗宝藏")
{
    protected override void Apply()
    {
        if (Get<词条_100144_单位定时销毁>() is { } lifetime)
        {
            lifetime.当前计时器 = lifetime.计时器 += 10f;
        }
    }
}
