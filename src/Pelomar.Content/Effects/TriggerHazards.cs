namespace Pelomar.Content;

/// <summary>Patches of ground that kills and walking units leave behind.</summary>
public static class TriggerHazards
{
    private static readonly Colour Ice = Colour.Hex("#bfe9ff");

    private static readonly Template 冰面寒气 = ProjectileArchetypes.Splash(nameof(冰面寒气), 0.9f, chill => chill
        .Deals(1f, 阵营.友方, Blasts.Status(状态枚举.减速, 0.4f, 1f)));

    private static readonly Colour Muck = Colour.Hex("#8a5a2b");

    private static readonly Template 粑粑臭气 = ProjectileArchetypes.Splash(nameof(粑粑臭气), 0.9f, stink => stink
        .Deals(2f, 阵营.友方, Blasts.Status(状态枚举.减速, 0.5f, 1f)));

    /// <summary>A sticky heap that slows and hurts the plants that wade through it, for a minute.</summary>
    public static readonly Template 粑粑陷阱 = SpawnHazards.Patch(nameof(粑粑陷阱), Muck, "puff", 粑粑臭气, seconds: 60f);

    /// <summary>A sheet of ice that slows the plants on it, and melts after 5 seconds.</summary>
    public static readonly Template 临时冰面 = SpawnHazards.Patch(nameof(临时冰面), Ice, "snowflake", 冰面寒气, seconds: 5f);
}
