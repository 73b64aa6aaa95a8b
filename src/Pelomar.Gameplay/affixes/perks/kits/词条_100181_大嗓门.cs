namespace Pelomar.Gameplay;

/// <summary>
/// The goose's shout deals 200 more and is a fifth wider; beside its companions, it calls a mech gorilla into its
/// player's backpack. A partner's goose calls it on the partner's side, into the partner's.
/// </summary>
public sealed class 词条_100181_大嗓门() : Perk(100181, "大嗓门")
{
    protected override void Apply()
    {
        if (Get<词条_100224_并肩作战>() is null)
        {
            if (Get<词条_100192_阿璞鹅>() is { } kit)
            {
                kit.额外伤害 += 200f;
                kit.额外范围 += 0.2f;
            }

            return;
        }

        if (OwnerView.Of(基本属性).IsLocal)
        {
            总结.Get<词条_100250_并肩作战_总结>()?.触发效果();
        }
    }
}
