namespace Pelomar.Gameplay;

/// <summary>
/// A battle cry of the poor: once, shortly after its unit starts, it looks at its owner's money, and below a threshold
/// strengthens its unit for good and cries out. A co-op partner who is not there counts as poor.
/// </summary>
public abstract class PovertyAffix(int id, string name, int threshold, float delay)
    : Affix(id, name, AffixFlags.Visible | AffixFlags.Lasting)
{
    /// <summary>The owner is short of money, or cannot be asked.</summary>
    public bool IsPoor => OwnerView.Of(基本属性) is not { Exists: true } owner || owner.Money < threshold;

    public void 延迟实现()
    {
        if (!IsPoor)
        {
            return;
        }

        Reward();
        BattleCry();
    }

    protected override void Apply()
    {
        if (delay > 0f)
        {
            After(delay, 延迟实现);
        }
        else
        {
            延迟实现();
        }
    }

    protected abstract void Reward();
}
