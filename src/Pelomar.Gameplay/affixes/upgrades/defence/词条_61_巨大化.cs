namespace Pelomar.Gameplay;

/// <summary>The trap bears 30 more enemies before it breaks.</summary>
public sealed class 词条_61_巨大化() : Affix(61, "巨大化")
{
    private const int MoreUses = 30;

    protected override void Apply() => Send(消息.增加耐久, MoreUses);
}
