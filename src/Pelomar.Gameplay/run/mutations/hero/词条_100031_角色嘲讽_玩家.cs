namespace Pelomar.Gameplay;

/// <summary>The hero draws every enemy around onto itself, and the run is lost when it falls.</summary>
public sealed class 词条_100031_角色嘲讽_玩家() : Affix(100031, "角色嘲讽_玩家", AffixFlags.Default | AffixFlags.Unlisted)
{
    private const float Threat = 100f;
    private const float Reach = 100f;

    public 模块_基本属性? 玩家基本属性;

    protected override void Apply()
    {
        玩家基本属性 = Get<模块_基本属性>();
        创建嘲讽光环();
        Owner.Add<死亡删除存档>();
    }

    private void 创建嘲讽光环() => 模块_光环_仇恨.Give(Owner, Threat, Reach);
}
