namespace Pelomar.Gameplay;

/// <summary>Shrinks its unit to four fifths of its size, once more for each copy.</summary>
public sealed class 词条_367_微型机械蚯蚓() : Affix(367, "微型机械蚯蚓")
{
    private const float Shrink = 0.8f;

    protected override void Apply() => 触发效果();

    private void 触发效果() => Owner.LocalScale *= Shrink;
}
