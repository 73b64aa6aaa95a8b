namespace Pelomar.Gameplay;

/// <summary>Its hits burn for 2 seconds.</summary>
public sealed class 词条_304_火焰附魔()
    : StatusGrantAffix(304, "火焰附魔", 状态枚举.灼烧, new(10f, 0.2f, 0.2f, 0.2f), seconds: 2f);
