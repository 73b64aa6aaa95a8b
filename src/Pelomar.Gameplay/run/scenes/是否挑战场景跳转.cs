namespace Pelomar.Gameplay;

/// <summary>Sends a won level straight on to the challenge scene.</summary>
public sealed class 是否挑战场景跳转 : Component
{
    public void 游戏胜利() => Require<场景切换按钮>().切换场景(SceneIds.Challenge);
}
