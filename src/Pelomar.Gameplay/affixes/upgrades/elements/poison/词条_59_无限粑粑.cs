namespace Pelomar.Gameplay;

/// <summary>The trap never wears out, and its shots poison nobody.</summary>
public sealed class 词条_59_无限粑粑() : ShotEditAffix(59, "无限粑粑")
{
    /// <summary>What stands in for a poison record on a cleansed shot: targets ignore it.</summary>
    private static readonly 状态类 Nothing = new() { 状态类型 = 状态枚举.无状态 };

    public int 耐久加成 = 999999;

    /// <summary>
    /// Takes the poison off the shot just fired. Its records are the unit's own and serve every shot, so the shot's
    /// list gets a blank in their place rather than the record itself being changed.
    /// </summary>
    public static void Cleanse(模块_伤害精灵 shot)
    {
        var statuses = shot.伤害数据.造成状态;
        for (var i = 0; i < statuses.Count; i++)
        {
            if (statuses[i].状态类型 == 状态枚举.中毒)
            {
                statuses[i] = Nothing;
            }
        }
    }

    protected override void Apply()
    {
        base.Apply();
        Send(消息.增加耐久, 耐久加成);
    }

    protected override void Edit(模块_伤害精灵 shot) => Cleanse(shot);
}
