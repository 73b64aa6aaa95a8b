namespace Pelomar.Gameplay;

/// <summary>
/// A bodyguard that follows its owner's hero from the moment it appears. The host moves every unit, so a partner's
/// bodyguard keeps to the partner's hero on both sides.
/// </summary>
public sealed class 词条_100146_T800跟随玩家() : HeroFollower(100046, "T800跟随玩家", AffixFlags.Default | AffixFlags.Unlisted)
{
    protected override void Apply()
    {
        base.Apply();
        父物体 = OwnerView.Of(基本属性).Hero;
        if (父物体 is not null)
        {
            移动属性?.前进副目标 = 父物体;
        }
    }
}
