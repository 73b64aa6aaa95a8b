namespace Pelomar.Gameplay;

/// <summary>A crit that would leave something where it hits leaves a healing bee there instead.</summary>
public sealed class 词条_100048_回血蜜蜂() : ShotEditAffix(100048, "回血蜜蜂", critsOnly: true)
{
    // The list is the projectile's own: the pool fills it afresh from the template for its next flight.
    protected override void Edit(模块_伤害精灵 shot)
    {
        if (shot.触发召唤物.Count == 0)
        {
            return;
        }

        Log.Info(shot.触发召唤物[0]?.Name ?? "");
        shot.触发召唤物[0] = 预制体.回血蜜蜂;
    }
}
