namespace Pelomar.Content;

/// <summary>Marks a talent as a run-wide bonus rather than a hero's talent.</summary>
public sealed class RunBonusOffer : DataAsset
{
    public required 角色天赋数据模板 Talent;
}
