namespace Pelomar.Gameplay;

/// <summary>The wheel starts at <see cref="初始充能"/> of its 200 progress.</summary>
public sealed class 词条_491_初始能量() : Affix(491, "初始能量", AffixFlags.Visible | AffixFlags.Lasting)
{
    public int 初始充能 = 180;

    protected override void Apply() => 初始生效();

    private void 初始生效() => Send(消息.直接增加充能, 初始充能);
}
