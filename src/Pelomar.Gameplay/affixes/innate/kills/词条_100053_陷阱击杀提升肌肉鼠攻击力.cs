namespace Pelomar.Gameplay;

/// <summary>Each kill of this trap gives its owner, if that is the muscle rat, a layer of muscle.</summary>
public sealed class 词条_100053_陷阱击杀提升肌肉鼠攻击力() : Affix(100053, "陷阱击杀提升肌肉鼠攻击力", AffixFlags.None)
{
    private void 击杀判断() =>
        世界事件系统.HeroOf(基本属性.所属玩家)?.Get<词条_100033_肌肉鼠>()?.肌肉层数 += 1;
}
