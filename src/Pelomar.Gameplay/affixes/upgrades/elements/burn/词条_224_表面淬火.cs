namespace Pelomar.Gameplay;

/// <summary>Its hits burn for 2 seconds.</summary>
public sealed class 词条_224_表面淬火()
    : StatusGrantAffix(224, "表面淬火", 状态枚举.灼烧, new(10f, 0.2f, 0.2f, 0.2f), seconds: 2f);
