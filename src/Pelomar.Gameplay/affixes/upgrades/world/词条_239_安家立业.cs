namespace Pelomar.Gameplay;

/// <summary>Its mine arms 2 seconds sooner.</summary>
public sealed class 词条_239_安家立业() : Affix(239, "安家立业")
{
    protected override void Apply() => Send(消息.减少准备时间, 2);
}
