namespace Pelomar.Gameplay;

/// <summary>Every kill puts fifteen shots into the unit's machine-gun magazine, even past its size.</summary>
public sealed class 词条_404_扩容弹夹() : Affix(404, "扩容弹夹")
{
    private const float Shots = 15f;

    private void 击杀判断(Vector2 位置) => Get<词条_100162_豪猪机枪>()?.当前弹容量 += Shots;
}
