namespace Pelomar.Gameplay;

/// <summary>Heals a little every second, which also sets off whatever reacts to healing.</summary>
public sealed class 词条_100049_默认自我回血() : Affix(100049, "默认自我回血", AffixFlags.Default)
{
    public float 回复量 = 1f;

    protected override void Apply() => Every(0f, 1f, 悠长回血);

    private void 悠长回血() => Send(消息.受到治疗, 回复量);
}
