namespace Pelomar.Gameplay;

/// <summary>Shortly after it arrives, 3 points of crit chance for each point of block it has then.</summary>
public sealed class 词条_433_护甲啄击() : Affix(433, "护甲啄击", AffixFlags.Visible | AffixFlags.Lasting), IForeseeable
{
    private const float Delay = 0.05f;
    private const float ChancePerBlock = 0.03f;

    /// <summary>The block that the crit chance was worked out from.</summary>
    public float 加成档位;

    float IForeseeable.Delay => Delay;

    public (string Name, float Amount) Foresee(UnitFigures figures) =>
        (nameof(加成属性枚举.暴击率), figures.Block.Current * ChancePerBlock);

    public void 延迟实现()
    {
        加成档位 = 基本属性.当前格挡值;
        增加攻击详细属性(Owner, 攻击详细属性枚举.暴击率, 加成档位 * ChancePerBlock);
    }

    protected override void Apply() => After(Delay, 延迟实现);
}
