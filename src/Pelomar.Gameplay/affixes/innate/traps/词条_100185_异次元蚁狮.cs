namespace Pelomar.Gameplay;

/// <summary>
/// Counts the enemies that walk through it, and sends the one past <see cref="目标经过值"/> back to where it set out,
/// with a strike of its own; with <see cref="是否传送礼物"/> the traveller takes a bomb with it.
/// </summary>
public sealed class 词条_100185_异次元蚁狮() : PassCountingTrap(100185, "异次元蚁狮")
{
    private const string GiftBomb = "词条_31_内藏炸弹";

    public int 目标经过值 = 10;
    public Animator? 状态机;
    public TextRenderer? 经过人数;
    public bool 是否传送礼物;

    protected override bool IsDue => 当前经过值 > 目标经过值;

    protected override void Counted() => 经过人数?.Text = $"{当前经过值}";

    protected override void Spring(Collider passer)
    {
        var traveller = passer.Owner;
        if (traveller.Get<模块_移动属性>() is { } walk)
        {
            traveller.Position = walk.初始位置;
        }

        当前经过值 = 0;
        if (是否传送礼物)
        {
            Partners.词缀库.赋予脚本(GiftBomb, traveller);
            预制体.异次元蚁狮_传送炸弹?.Create(traveller);
        }

        // One shot at once, not a volley: nothing that answers its attacks hears it.
        攻击模块?.攻击();
        预制体.被传送效果?.Create(traveller.Position);
    }
}
