namespace Pelomar.Gameplay;

/// <summary>Hurries its unit's nest by some seconds just after it arrives, at the cost of a share of base health.</summary>
public abstract class NestPaceAffix(int id, string name, float seconds, float healthShare, AffixFlags flags)
    : StatAffix(id, name, flags)
{
    public override IEnumerable<(string Name, float Amount)> Amounts =>
        [(nameof(加成属性枚举.孵化时间), -seconds), (nameof(加成属性枚举.百分比生命值), healthShare)];

    // A nest's troop inherits the upgrade, and has no hatching to hurry.
    public void 延迟实现() => TrySend(消息.进程加快, seconds);

    public void 增加属性()
    {
        if (healthShare != 0f)
        {
            Add(基本属性枚举.百分比生命上限, healthShare);
        }
    }

    protected override void Apply()
    {
        After(0.01f, 延迟实现);
        增加属性();
    }
}

/// <summary>Its nest hatches 4 seconds sooner, for 5 % of its health.</summary>
public sealed class 词条_131_超级孵化器() : NestPaceAffix(131, "超级孵化器", 4f, -0.05f, AffixFlags.DefaultVisible);

/// <summary>Its nest hatches 1 second sooner.</summary>
public sealed class 词条_143_简易生成核心() : NestPaceAffix(143, "简易生成核心", 1f, 0f, AffixFlags.DefaultVisible);

/// <summary>Its nest hatches 3 seconds sooner.</summary>
public sealed class 词条_263_鱼群() : NestPaceAffix(263, "鱼群", 3f, 0f, AffixFlags.DefaultVisible);
