namespace Pelomar.Gameplay;

/// <summary>Flies into its rage two hits sooner.</summary>
public sealed class 词条_101_气势汹汹() : Affix(101, "气势汹汹")
{
    protected override void Apply() => TrySend(消息.改变数值, 2);
}
