namespace Pelomar.Gameplay;

/// <summary>Its invincibility wears off after a while.</summary>
public sealed class 词条_100157_延迟取消无敌() : Affix(100157, "延迟取消无敌")
{
    public float 时间;

    protected override void Apply() => After(时间, 取消无敌);

    private void 取消无敌() => 基本属性.是否无敌 = false;
}
