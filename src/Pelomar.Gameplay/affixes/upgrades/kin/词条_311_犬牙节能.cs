namespace Pelomar.Gameplay;

/// <summary>With a robo hound or a lightning dog on the field, it drops two power cells.</summary>
public sealed class 词条_311_犬牙节能() : KinAffix(311, "犬牙节能")
{
    protected override bool IsKin(世界事件系统.场上单位信息类 placed) => placed.id is 3 or 46;

    protected override void Reward()
    {
        Drop(预制体.动力);
        Drop(预制体.动力, 1f);
    }
}
