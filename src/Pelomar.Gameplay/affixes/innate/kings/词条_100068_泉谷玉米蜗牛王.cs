namespace Pelomar.Gameplay;

/// <summary>Takes wing at 30% of its health and flies at the base car.</summary>
public sealed class 词条_100068_泉谷玉米蜗牛王() : CornSnailKing("泉谷玉米蜗牛王")
{
    protected override bool IsDue => IsDownTo(0.3f);

    protected override void Transform()
    {
        Quicken(1f);
        词条_100041_直奔基地.SendThroughTheAir(Owner);
    }
}
