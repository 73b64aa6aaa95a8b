namespace Pelomar.Gameplay;

/// <summary>An affix whose progress the client displays: a nest, an egg or the vending machine.</summary>
public interface ISharesProgress
{
    /// <summary>On the host, five times a second: writes the progress into the unit's synchronised values.</summary>
    void ShareProgress(联机_单位属性同步 sync);
}
