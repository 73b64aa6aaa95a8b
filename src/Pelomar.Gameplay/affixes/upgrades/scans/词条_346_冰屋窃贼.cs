namespace Pelomar.Gameplay;

/// <summary>Battle cry: with an ice works on the field, it steals two power pickups from it.</summary>
public sealed class 词条_346_冰屋窃贼() : KinAffix(346, "冰屋窃贼")
{
    private const int Stolen = 2;

    public override void 增加属性()
    {
        if (!是否加成)
        {
            return;
        }

        for (var i = 0; i < Stolen; i++)
        {
            Drop(预制体.动力);
        }

        BattleCry();

        // Both sides see the thief beside the ice works, but the theft, and with it the achievement, is the owner's.
        if (OnOwnersSide)
        {
            SteamWorks函数.解锁成就("动力窃贼");
        }
    }

    protected override bool IsKin(世界事件系统.场上单位信息类 placed) => placed.id == 124;

    protected override void Reward()
    {
    }
}
