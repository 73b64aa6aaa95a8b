namespace Pelomar.Gameplay;

/// <summary>On a mount, leaves a storm of bullets where the hero stood before the mount took them on.</summary>
public sealed class 词条_379_临别礼物() : Affix(379, "临别礼物")
{
    public void 增加属性()
    {
        if (Get<词条_200008_铁马坐骑>() is { } mount)
        {
            Summon(预制体.爆炸_子弹风暴, mount.原玩家位置);
        }
    }

    protected override void Apply() => 增加属性();
}
