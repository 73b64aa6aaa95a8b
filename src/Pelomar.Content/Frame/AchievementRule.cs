namespace Pelomar.Content;

/// <summary>Unlocks the achievement of this name once all its conditions hold.</summary>
public sealed class AchievementRule : DataAsset
{
    public required List<内容解锁数据模板> Conditions;
}
