namespace Pelomar.Gameplay;

/// <summary>Each time it is hurt, in any way, its base health grows by 2 and it heals 2.</summary>
public sealed class 词条_198_机械之心() : StatAffix(198, "机械之心")
{
    private const float Growth = 2f;

    protected override bool KeepsHealing => true;

    private void 受到伤害()
    {
        基本属性.生命值 += Growth;
        TrySend(消息.受到治疗, Growth);
    }
}
