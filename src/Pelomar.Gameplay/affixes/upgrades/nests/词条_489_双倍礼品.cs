namespace Pelomar.Gameplay;

/// <summary>Half a second after it is placed, the unit's nest keeps one troop more.</summary>
public sealed class 词条_489_双倍礼品() : Affix(489, "双倍礼品", AffixFlags.DefaultVisible)
{
    private const float Delay = 0.5f;

    protected override void Apply() => After(Delay, 延迟实现);

    private void 延迟实现() => TrySend(消息.召唤物上限加成, 1);
}
