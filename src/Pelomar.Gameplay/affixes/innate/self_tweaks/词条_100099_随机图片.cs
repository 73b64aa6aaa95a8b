namespace Pelomar.Gameplay;

/// <summary>Looks like a random one of several pictures.</summary>
public sealed class 词条_100099_随机图片() : Affix(100099, "随机图片", AffixFlags.Default | AffixFlags.Unlisted)
{
    public List<Sprite> 替换图片 = [];

    protected override void Apply()
    {
        if (替换图片.Count > 0)
        {
            FindPicture()?.Sprite = Chance.Cosmetic.Pick(替换图片);
        }
    }
}
