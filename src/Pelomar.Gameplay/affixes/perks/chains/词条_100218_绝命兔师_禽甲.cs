namespace Pelomar.Gameplay;

/// <summary>Every fish-mint can placed on the field, by either player, gives all units 2% more health for the run.</summary>
public sealed class 词条_100218_绝命兔师_禽甲() : Perk(100218, "绝命兔师_禽甲", AffixFlags.Visible)
{
    public const int Can = 26;
    public const float HealthBonus = 0.02f;

    protected override void Apply()
    {
        Log.Info("绝命");
        Partners.Find<事件管理器_战斗>()?.事件_单位放置.Add(放置单位);
    }

    private void 放置单位(SceneObject 单位, 联机状态 所属玩家)
    {
        if (单位.Get<模块_基本属性>() is { ID: Can } && OwnerView.Of(基本属性).IsLocal
            && Partners.Peek<全局加成>() is { } bonuses)
        {
            bonuses.全局生命值加成 += HealthBonus;
        }
    }
}
