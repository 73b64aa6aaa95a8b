namespace Pelomar.Gameplay;

/// <summary>Marks a muzzle part that can be hung under another object.</summary>
public sealed class 词条_100038_炮口子对象() : Affix(100038, "炮口子对象", AffixFlags.Visible)
{
    public SceneObject? 鱼腥草;

    /// <summary>Makes this object a child of <paramref name="obj"/>.</summary>
    public void 枪口(SceneObject obj) => Owner.SetParent(obj, keepWorldPlace: true);
}
