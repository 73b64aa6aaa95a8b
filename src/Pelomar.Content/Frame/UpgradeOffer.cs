namespace Pelomar.Content;

/// <summary>Says which units may be offered an affix as an upgrade.</summary>
public sealed class UpgradeOffer : DataAsset
{
    public required 词条数据模板 Affix;
    public required Func<dw单位库.单位单元, bool> Fits;
}
