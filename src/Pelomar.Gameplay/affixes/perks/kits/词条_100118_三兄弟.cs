namespace Pelomar.Gameplay;

/// <summary>The hero's skill drops one more pod.</summary>
public sealed class 词条_100118_三兄弟() : Perk(100118, "三兄弟")
{
    protected override void Apply() => Get<词条_100115_阿法狗>()?.召唤物数量 += 1;
}
