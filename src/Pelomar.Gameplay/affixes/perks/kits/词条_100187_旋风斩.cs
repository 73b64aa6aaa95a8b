namespace Pelomar.Gameplay;

/// <summary>The knight's blow becomes a whirl that strikes four more times, and gains half as much attack from block.</summary>
public sealed class 词条_100187_旋风斩() : Perk(100187, "旋风斩", AffixFlags.Default)
{
    public const string 枪 = "水母骑士_枪";

    protected override void Apply()
    {
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.额外弹丸数量, 4f);
        Owner.Tree().FirstOrDefault(part => part.Name == 枪)?.Get<Animator>()?.SetBool(AnimationFlags.是否旋风斩, true);
        Get<词条_100176_水母骑士>()?.转换倍率 -= 0.5f;
    }
}
